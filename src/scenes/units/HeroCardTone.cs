/*
 * Swaps the tile's first picture for the button art that matches the hero's element when the card
 * starts.
 */
namespace Wallwright.Scenes;

/// <summary>Gives a build card the colour of its hero's element.</summary>
sealed class HeroCardTone : Component
{
    protected override void OnStart()
    {
        // The card's towerPrefab must be set before this runs. A tower without skills gives null
        // here and ends up as "wood".
        var tone = Require<TowerActionBuild>().towerPrefab.Require<Tower>().towerSkills?.element switch
        {
            TowerElement.Natural => "green",
            TowerElement.Ice => "blue",
            TowerElement.Fire => "red",
            TowerElement.Lightning => "violet",
            TowerElement.Light => "gold",
            _ => "wood",
        };
        Require<Image>().Sprite = Art.Get($"ui/button_{tone}");
    }
}
