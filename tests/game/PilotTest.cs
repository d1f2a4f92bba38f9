namespace Wallwright.Tests;

/// <summary>Boots the shipped game on a new profile, to be played through <see cref="Pilot"/>.</summary>
public abstract class PilotTest(PilotOptions? options = null) : IDisposable
{
    protected Pilot Pilot { get; } = new(options);

    public virtual void Dispose()
    {
        Pilot.Dispose();
        GC.SuppressFinalize(this);
    }
}
