namespace Wallwright.Engine;

/// <summary>Calls into a phone's system by name. What it returns is a text, a number or a handle for further calls.</summary>
public interface INativeBridge
{
    object CurrentActivity { get; }

    object Call(object target, string method, params object[] arguments);

    object CallStatic(string className, string method, params object[] arguments);
}
