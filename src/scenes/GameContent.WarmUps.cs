namespace Wallwright.Scenes;

/// <summary>
/// The work that the game gets done on other threads ahead of its first frames and first visits, each by name through
/// <see cref="WarmUp"/>, so that a warm-up which fails is logged and the game goes on.
/// </summary>
public static partial class GameContent
{
    /// <summary>Once the engine runs and before the content loads: what the splash and the first save need.</summary>
    public static void WarmUpFirstFrame()
    {
        var firstPicture = FirstPicture;
        WarmUp.Start("the splash picture", () => Drawing.ReadAhead(firstPicture));
        WarmUp.Start("the typefaces", Drawing.LoadTypefaces);
        WarmUp.Start("the first saves", static () => Json.StudyAhead(FirstSaves));
        WarmUp.Start("the configuration reader", Assets.ReadAhead);
    }

    /// <summary>
    /// Once the content is loaded and the splash is up: the art, the component types and the board's path search on
    /// other threads, and here the board's templates, so that the first visit of each screen comes quickly.
    /// </summary>
    public static void WarmUpFirstVisits()
    {
        WarmUp.Start("the art", Art.ReadAhead);
        WarmUp.Start("the component types", static () => ComponentTypes.StudyAhead(Assemblies));
        WarmUp.Start("the path search", PathPreview.WarmUp);
        foreach (string template in BoardTemplates)
            Log.Guard(template, static path => Template.Get(path));
    }
}
