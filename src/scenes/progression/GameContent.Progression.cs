/*
 * Connects the progression step of GameContent to SpecialShots.Define, which does the work.
 */
namespace Wallwright.Scenes;

public static partial class GameContent
{
    static partial void DefineProgression() => SpecialShots.Define();
}
