namespace Wallwright.Scenes;

public static partial class GameContent
{
    static partial void DefineBattle()
    {
        ShotTemplates.Define();
        Template.Define(BuildBar.CardPath, BuildBar.Card);
        Template.Define(WaypointLevel.TemplatePath, WaypointLevel.Build);
    }

    /// <summary>Each hero's shots and figure, and each monster's figure, made once their rows are read.</summary>
    static void DefineUnits()
    {
        var heroes = Assets.All<TowerAbilitySO>("heroes");
        heroes.ForEach(ShotTemplates.Define);
        HeroTemplates.Define(heroes);
        MonsterTemplates.Define(Assets.All<MonsterItemVariable>(MonsterTemplates.Folder));
    }
}
