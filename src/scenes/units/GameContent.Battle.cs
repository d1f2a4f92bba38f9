namespace Wallwright.Scenes;

public static partial class GameContent
{
    static partial void DefineBattle()
    {
        ShotTemplates.Define();
        HeroTemplates.Define();
        MonsterTemplates.Define();
        Template.Define(BuildBar.CardPath, BuildBar.Card);
        Template.Define(WaypointLevel.TemplatePath, WaypointLevel.Build);
    }
}
