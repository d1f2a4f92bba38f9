/*
 * In the movement phase, queued areas are rescanned before the agents step, so their ways heed the
 * changed walls.
 */
namespace Wallwright.Engine;

/// <summary>Moves the path agents in every fixed step.</summary>
sealed class Traffic : EngineService
{
    /// <summary>
    /// In order of enabling; the last one is the active system.
    /// </summary>
    public List<PathSystem> Systems { get; } = [];
    public ListenerList<PathAgent> Agents { get; } = new();

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Movement)
            return;

        foreach (var system in Systems)
            system.FlushUpdates();
        Agents.Call(0, static (agent, _) => Log.Guard(agent, static agent => agent.Step()));
    }
}
