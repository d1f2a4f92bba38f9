namespace Wallwright.Scenes;

public static partial class GameContent
{
    static partial void DefineBattle()
    {
        ShotTemplates.Define();
        MonsterTemplates.Define();
        Template.Define(BuildBar.CardPath, BuildBar.Card);
        Template.Define(WaypointLevel.TemplatePath, WaypointLevel.Build);
    }

    /// <summary>Each hero's shots and figure, made once the heroes are read from the configuration.</summary>
    static void DefineHeroes()
    {
        var heroes = Assets.All<TowerAbilitySO>("heroes");
        heroes.ForEach(ShotTemplates.Define);
        HeroTemplates.Define(heroes);
    }
}
