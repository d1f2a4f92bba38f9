using Vexa.SubSystem;

namespace Wallwright.Scenes;

public static partial class GameContent
{
    /// <summary>The two home screens that no scene holds, kept beside the live one.</summary>
    static partial void DefineScreens()
    {
        Template.Define(OlderHome.TemplatePath, OlderHome.Build);
        Template.Define(MainMenuSystemUI.TemplatePath, StageMenu.Build);
    }
}
