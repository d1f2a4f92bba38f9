using Wallwright.Board;
using Wallwright.Scenes;

namespace Wallwright.Desktop;

/// <summary>Gets slow work done in the background and at quiet moments, so that it does not fall into a battle.</summary>
public static class Housekeeping
{
    public static void Start()
    {
        Art.ReadAhead();
        ComponentTypes.StudyAhead(GameContent.Assemblies);
        PathPreview.WarmUp();
        foreach (string template in GameContent.BoardTemplates)
            Log.Guard(template, static path => Template.Get(path));

        // A scene that has gone is nearly all the old garbage there is.
        World.SceneLoaded.Add(static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
    }
}
