namespace Wallwright.Scenes;

/// <summary>The world clock, for the boot scene. Its time service is set in content/config/time.yaml.</summary>
public static class WorldClockSetup
{
    public static SceneObject Build() => new SceneObject("WorldClock").With(new WorldTimeAPI());
}
