using System.Reflection;

namespace Wallwright.Engine;

/// <summary>The engine studies each type of component when it first meets it, and a new screen brings dozens.</summary>
public static class ComponentTypes
{
    /// <summary>Studies those of the engine and of the assemblies given. A warm-up, for another thread.</summary>
    public static void StudyAhead(params Assembly[] assemblies)
    {
        var types = assemblies.Prepend(typeof(Component).Assembly).SelectMany(assembly => assembly.GetTypes());
        foreach (var type in types.Where(CanBeCopied))
        {
            Lifecycle.CallbacksOf(type);
            CopyPlan.For(type);
        }
    }

    static bool CanBeCopied(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.IsAssignableTo(typeof(Component))
        && DataBinder.HasPlainConstructor(type);
}
