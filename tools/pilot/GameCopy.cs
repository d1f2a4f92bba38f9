using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Wallwright.Piloting;

/// <summary>
/// A load of our own assemblies of its own, beside the ones that the process holds, so that a run in it starts with
/// every static at its first value, as a new process would. The libraries that we did not write are shared. Disposing
/// it lets the whole copy be collected.
/// </summary>
/// <remarks>
/// Code crosses over as a lambda. What it captures is carried in and, once it has run, back out again, and so is what it
/// returns: see <see cref="Carrier"/>.
/// </remarks>
public sealed class GameCopy : IDisposable
{
    const string OwnPrefix = "Wallwright.";

    readonly Context context = new();

    /// <summary>Runs first in every copy, as a program's own start-up would.</summary>
    public static Action? Prepare { get; set; }

    /// <summary>Stays alive as long as anything of the copy does; it goes with a collection after the last use.</summary>
    public WeakReference Handle =>
        new(context.Assemblies.FirstOrDefault() ?? throw new InvalidOperationException("Nothing has run in the copy."));

    public static T Run<T>(Func<T> run)
    {
        try
        {
            using var copy = new GameCopy();
            return copy.Call(run);
        }
        finally
        {
            Collect();
        }
    }

    public static void Run(Action run) =>
        Run(() =>
        {
            run();
            return 0;
        });

    /// <summary>
    /// A copy's compiled code and types are not on the managed heap, so their weight alone never brings on the
    /// collection that frees them.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    public T Call<T>(Func<T> run) => (T)Invoke(run)!;

    public void Call(Action run) => Invoke(run);

    public void Dispose() => context.Unload();

    /// <summary>The same assembly in the other load, or null for one that both share.</summary>
    static Assembly? Counterpart(Assembly assembly, AssemblyLoadContext into)
    {
        var name = assembly.GetName();
        if (name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) != true)
            return null;

        return into.LoadFromAssemblyName(name);
    }

    object? Invoke(Delegate run)
    {
        var outside = AssemblyLoadContext.GetLoadContext(typeof(GameCopy).Assembly) ?? AssemblyLoadContext.Default;
        Carrier inward = new(assembly => Counterpart(assembly, context));
        Carrier outward = new(assembly => Counterpart(assembly, outside));

        if (Prepare != null)
            Call(inward, outward, Prepare);
        return Call(inward, outward, run);
    }

    static object? Call(Carrier inward, Carrier outward, Delegate run)
    {
        var copied = (Delegate)inward.Carry(run, "The code to run")!;
        object? result;
        try
        {
            result = copied.DynamicInvoke();
        }
        catch (TargetInvocationException error) when (error.InnerException != null)
        {
            outward.CarryBack(inward);
            var brought = Bring(outward, error.InnerException);
            if (brought == error.InnerException)
                ExceptionDispatchInfo.Throw(brought);
            throw brought;
        }

        outward.CarryBack(inward);
        return outward.Carry(result, "What the run returns");
    }

    /// <summary>An exception of our own becomes one of the same type and message outside, so that callers can catch it.</summary>
    static Exception Bring(Carrier outward, Exception error)
    {
        var type = error.GetType();
        var outer = outward.Counterpart(type);
        if (outer == type)
            return error;

        var cause = error.InnerException == null ? null : Bring(outward, error.InnerException);
        return outer.GetConstructor([typeof(string), typeof(Exception)]) is { } full
                ? (Exception)full.Invoke([error.Message, cause])
            : outer.GetConstructor([typeof(string)]) is { } plain ? (Exception)plain.Invoke([error.Message])
            : new InvalidOperationException($"{type.FullName}: {error.Message}\n{error.StackTrace}", cause);
    }

    /// <summary>Loads our assemblies anew from the program's folder, and leaves every other to the process.</summary>
    sealed class Context() : AssemblyLoadContext("game copy", isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) != true)
                return null;

            string path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
