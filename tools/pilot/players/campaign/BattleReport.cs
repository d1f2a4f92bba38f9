/*
 * Sums up a finished battle by reading the live game objects, so Take must run while the result is
 * on screen and before the player goes home. ToString sets the values out under the columns that
 * Heading names.
 */
namespace Wallwright.Piloting;

/// <summary>How a battle went. <paramref name="Health"/> is the share that the base has left.</summary>
public sealed record BattleReport(int Stage, bool Won, float Health, float Seconds, float Power, string Team)
{
    public const string Heading = "stage  result  health  time  power  heroes: level, share of the direct hits";

    /// <summary>Reads the battle whose result is on screen.</summary>
    public static BattleReport Take()
    {
        var dealt = LevelUpManager.Instance.GetAllHeroStats();
        // The shares below are fractions of this sum over the listed heroes: 30 of 120 damage
        // prints as 25%.
        float total = dealt.Sum(hero => hero.totalDamage);
        return new(
            Profile.Stages.currentStage.stage_id,
            World.Find<UiManager>()?.victoryMenu.IsActive == true,
            World.Find<TowerMainchar>()?.HpPercent() ?? 0,
            GameplaySystem.Current?.GetBattleTime() ?? 0,
            GameDatabase.Instance.gameSettingSO.CalculateBasePower(),
            string.Join(", ", dealt.Select(hero => Describe(HeroManager.Hero(hero.heroId), hero.totalDamage / total)))
        );
    }

    public override string ToString() =>
        $"{Stage, 5}  {(Won ? "won" : "lost"), -6}  {Health, 6:0%}  {TimeSpan.FromSeconds(Seconds):m\\:ss}  {Power, 5:0}  {Team}";

    static string Describe(TowerAbilitySO hero, float share) => $"{hero.Name} {hero.levelHero} {share:0%}";
}
