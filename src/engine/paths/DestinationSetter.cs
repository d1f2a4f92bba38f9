namespace Wallwright.Engine;

/// <summary>Keeps the <see cref="PathAgent"/> on its object bound for a target. Without one it leaves the agent alone.</summary>
public sealed class DestinationSetter : Component
{
    PathAgent? agent;

    public SceneObject? Target { get; set; }

    protected override void OnFixedStep()
    {
        agent ??= Require<PathAgent>();
        if (Target.Exists())
            agent.Destination = Target.Position;
    }
}
