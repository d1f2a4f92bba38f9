/*
 * Registers the shell's templates and maps the art paths that the shell asks for onto the art
 * there is.
 */
namespace Wallwright.Scenes;

public static partial class GameContent
{
    static partial void DefineShell()
    {
        Template.Define(GameCore.DataManagerPath, BootScene.GlobalData);
        Template.Define(SplashScreen.TemplatePath, Splash.Build);
        Template.Define(GameplayUI.TemplatePath, BattleHud.Build);
        ShellDialogs.Define();
        ShellPanels.Define();

        Art.Alias("Atlas/MapContainer", "ramparts");
        // Wall states count from 0 but the art from 1, so WallStates[0] gets ramparts/1.
        for (int i = 0; i < Constants.WallStates.Count; i++)
            Art.Alias($"Atlas/MapContainer/{Constants.WallStates[i]}", Art.Get($"ramparts/{i + 1}").Path);

        Art.Alias("Atlas/Item/Item", "icons");
        Art.Alias($"Atlas/Item/Item/{Constants.ItemGold}", "icons/gold");
        Art.Alias($"Atlas/Item/Item/{Constants.ItemExp}", "icons/exp");
        Art.Alias($"Atlas/Item/Item/{Constants.ItemGem}", "icons/gem");
        // This and the next item take their art from packs, so the alias to icons above cannot
        // serve them.
        Art.Alias($"Atlas/Item/Item/{Constants.ItemSkillRune}", "packs/shard_random");
        Art.Alias($"Atlas/Item/Item/{Constants.ItemBlueprint}", "packs/scroll_random");
    }
}
