using System.Reflection;

namespace Wallwright.Engine;

/// <summary>The engine studies each type of component when it first meets it, and a new screen brings dozens.</summary>
public static class ComponentTypes
{
    /// <summary>Starts studying those of the engine and of the assemblies given, on one other thread.</summary>
    public static void StudyAhead(params Assembly[] assemblies) =>
        Task.Factory.StartNew(
            () =>
            {
                var types = assemblies.Prepend(typeof(Component).Assembly).SelectMany(assembly => assembly.GetTypes());
                foreach (var type in types.Where(CanBeCopied))
                {
                    Lifecycle.CallbacksOf(type);
                    CopyPlan.For(type);
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    static bool CanBeCopied(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.IsAssignableTo(typeof(Component))
        && DataBinder.HasPlainConstructor(type);
}
