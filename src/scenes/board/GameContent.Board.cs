/*
 * Registers the board area's templates as builders under their paths; BoardTemplates names the
 * "GamePlay" path too, so both must agree.
 */
namespace Wallwright.Scenes;

public static partial class GameContent
{
    static partial void DefineBoard()
    {
        ShapeTemplates.Define();
        Template.Define(WallTemplate.Path, WallTemplate.Build);
        Template.Define(StackManager.ScreenFolder + "GamePlay", BoardScreen.Build);
        Template.Define(StackManager.ScreenFolder + "Help-Classic", BoardScreen.Help);
    }
}
