using Wallwright.Scenes;

namespace Wallwright.Desktop;

/// <summary>Gets slow work done in the background and at quiet moments, so that it does not fall into a battle.</summary>
public static class Housekeeping
{
    /// <summary>Once the first frame is shown, in the program and in the bench alike.</summary>
    public static void Start()
    {
        GameContent.WarmUpFirstVisits();

        // A scene that has gone is nearly all the old garbage there is.
        World.SceneLoaded.Add(static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
    }
}
