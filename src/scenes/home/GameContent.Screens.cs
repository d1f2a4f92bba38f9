namespace Wallwright.Scenes;

public static partial class GameContent
{
    /// <summary>The two home screens that no scene holds, kept beside the live one, and the scene that the older one loads.</summary>
    static partial void DefineScreens()
    {
        Template.Define(OlderHome.TemplatePath, OlderHome.Build);
        World.Define(OlderHome.BoardScene, OlderHome.Board);
        Template.Define(MainMenuSystemUI.TemplatePath, StageMenu.Build);
    }
}
