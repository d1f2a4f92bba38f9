namespace Wallwright.Engine;

/// <summary>
/// State that lives for one run of the engine. It is made on first use by <see cref="Runtime.Service{T}"/> and dropped
/// at quit, so that the next run in the same process starts clean.
/// </summary>
public abstract class EngineService
{
    protected internal virtual void Run(FramePhase phase) { }

    /// <summary>The program was minimised or is about to quit; components have already heard of it.</summary>
    protected internal virtual void OnPaused() { }

    /// <summary>Runs after every scene object is gone; the service made last is shut down first.</summary>
    protected internal virtual void Shutdown() { }
}
