/*
 * Covers heroes from the collection and team on the home screen through to the battle that uses
 * them. The tests level heroes up, unlock them by account level or a won battle, and edit teams by
 * tapping cards, then often restart to see what was saved. Team gives the selected heroes by name,
 * in order, and FirstTeamAt computes the default it is compared with. ReachAccountLevel must come
 * before taps on heroes that a new account has not opened.
 */
namespace Wallwright.Tests;

public sealed class HeroScreenTests : HomeTest
{
    /// <summary>
    /// Evaluated afresh at each use, so it follows team changes and restarts; copy it to a list to
    /// keep an earlier state.
    /// </summary>
    static IEnumerable<string> Team => HeroManager.Instance.GetSelectedHeroes().Select(id => HeroManager.Hero(id).Name);

    /// <summary>What a new team is given at that account level: the heroes open by then, in the roster's order.</summary>
    static IEnumerable<string> FirstTeamAt(int level) =>
        HeroManager
            .Instance.allHeroes.Where(hero => hero.unlockLevel <= level)
            .Take(HeroManager.TeamSize)
            .Select(hero => hero.Name);

    [Fact]
    public void A_level_costs_its_price_opens_its_unlock_and_is_kept()
    {
        var wren = HeroManager.Hero("hero_archer");
        var price = HeroManager.Instance.heroConfig.GetListPrice(wren, 1);
        // Holds the full price except for one piece of the hero's own upgrade material, so a
        // single missing shard must block the upgrade.
        price.ForEach(line => Hold(line.item.ID, line.amount - (line.item == wren.upgradeMaterial ? 1 : 0)));
        Tap("HeroesTab", "TeamWren", "LevelUpHero");
        // Calls the upgrade directly as well, so that the refusal does not rest on the button
        // alone.
        Only<HeroDetailPanelInner>().Upgrade();
        Assert.Equal(1, wren.levelHero);

        price.ForEach(line => Hold(line.item.ID, line.amount));
        // The holdings pay for one level. The second tap must change nothing, which leaves the
        // hero at level 2 and the price lines at zero.
        Tap("HeroDetail/Close", "HeroWren", "LevelUpHero", "LevelUpHero");
        Assert.All(price, line => Assert.Equal(0, Held(line.item.ID)));
        Assert.All(wren.listHeroUpgradeUnlocks, unlock => Assert.Equal(unlock.levelUnlock <= 2, unlock.unlocked));

        Restart();
        Assert.Equal(2, HeroManager.Hero("hero_archer").levelHero);
    }

    [Fact]
    public void A_locked_hero_names_the_level_that_the_top_bar_will_show_when_it_opens()
    {
        Tap("HeroesTab");
        // Read before the level changes, so that the promise on the card can be compared with the
        // top bar's own text later, whatever offset lies between stored and shown levels.
        string opensAt = Card("hero_crossbow").txtLevelUnlock.Text;
        var locked = Card("hero_crossbow").cardLock;
        Assert.Equal((true, "Opens at"), (locked.ActiveSelf, locked.GetInChildren<Label>()!.Text));

        Profile.Currency.playerLevel = HeroManager.Hero("hero_crossbow").unlockLevel;
        Profile.Save();
        Restart();
        Tap("HeroesTab");
        Assert.Equal((opensAt, false), (Only<LevelUserUI>().levelText.Text, Card("hero_crossbow").cardLock.ActiveSelf));
    }

    [Fact]
    public void A_hero_at_the_end_of_the_price_table_levels_no_further()
    {
        var wren = HeroManager.Hero("hero_archer");
        int top = HeroManager.Instance.heroConfig.TopLevel;
        // Sets the level both on the hero and in its saved state, so the two agree.
        wren.levelHero = Profile.Data.HeroesData.heroStates.Single(state => state.heroID == wren.ID).level = top;
        var price = HeroManager.Instance.heroConfig.GetListPrice(wren, top);
        // What the table asks at the top level is held in full, so a refusal cannot come from lack
        // of materials, and the amounts must be untouched afterwards.
        price.ForEach(line => Hold(line.item.ID, line.amount));

        Tap("HeroesTab", "TeamWren");
        var detail = Only<HeroDetailPanelInner>();
        detail.Upgrade();

        Assert.Equal((41, false), (wren.levelHero, detail.upgradeButton.Interactable));
        Assert.All(price, line => Assert.Equal(line.amount, Held(line.item.ID)));
    }

    [Fact]
    public void The_next_battle_offers_the_team_as_it_was_left()
    {
        ReachAccountLevel(1);
        List<string> team = [.. HeroManager.Instance.GetSelectedHeroes()];
        // The newcomer is expected in the very place that was freed, not at the end, because the
        // comparison with the battle's towers is by order.
        team[team.IndexOf("hero_frost")] = "hero_crossbow";
        Tap("HeroesTab", "TeamIsolde", "RemoveHero", "HeroGarrick", "AddHero", "BattleTab", "Controls/Battle");
        // The battle offers its hero cards after the maze has been solved and built.
        foreach (string button in (string[])["Solve", "Build"])
        {
            Pilot.WaitFor(button);
            Pilot.Tap(button);
            Pilot.Wait(3);
        }

        Pilot.WaitFor("HeroCard0");
        Assert.Equal(
            team,
            Assets.Get<StageTowerVariable>("variables/stage_towers").Value.towerDatas.Select(tower => tower.heroID)
        );
    }

    [Fact]
    public void A_sixth_hero_takes_the_place_of_the_one_tapped()
    {
        List<string> first = [.. Team];
        Assert.Equal(FirstTeamAt(0), first);
        // Joining heroes number one more than the free places. With a team size of 5 and three
        // heroes at first, all three names join: Garrick and Volta fill the team, and Tuck waits
        // for a place.
        ReachAccountLevel(3);
        // Enough of those opened by then to fill the team, and one more, who waits.
        string[] joining = [.. ((string[])["Garrick", "Volta", "Tuck"]).Take(HeroManager.TeamSize + 1 - first.Count)];
        Tap("HeroesTab");
        foreach (string hero in joining)
            Tap($"Hero{hero}", "AddHero");
        // While a hero waits, team switching, page tabs and the collection must be out of reach,
        // so the choice has to be finished first.
        Assert.False(Pilot.CanTap("Team2") || Pilot.CanTap("BattleTab") || Pilot.CanTap("HeroWren"));

        Tap($"Team{first[2]}");
        Restart();
        // In the same example, tapping the third member gives first, second, Tuck, Garrick, Volta:
        // the waiting hero takes the tapped place and the others keep theirs.
        Assert.Equal([.. first[..2], joining[^1], .. first[3..], .. joining[..^1]], Team);
    }

    [Fact]
    public void A_place_freed_in_one_team_does_not_follow_into_another()
    {
        ReachAccountLevel(1);
        Tap("HeroesTab", "HeroGarrick", "AddHero", "TeamIsolde", "RemoveHero");
        Assert.False(Pilot.IsVisible("TeamIsolde"));

        Tap("Team2");
        // The second team must be the default for this level, untouched by the swap of Isolde for
        // Garrick in the first.
        Assert.Equal(FirstTeamAt(1), Team);
        Restart();
        Tap("HeroesTab");
        Assert.True(Pilot.Find("Team2").Require<Toggle>().IsOn);
    }

    [Fact]
    public void A_link_in_an_unlock_opens_the_card_of_its_ability()
    {
        Tap("HeroesTab", "TeamWren");
        // The link's position depends on text layout, so the label is searched on a grid of 30
        // columns and 5 rows. Point 64, for example, is column 4, row 2, at 4/30 of the width and
        // 2/5 of the height. First throws if no point hits a link.
        var text = World.FindAll<HeroUpgradeItemUI>()[0].txtDescription;
        var area = text.Rect.ScreenRect;
        var link = Enumerable
            .Range(0, 30 * 5)
            .Select(i => area.Min + (area.Max - area.Min) * new Vector2(i % 30 / 30f, i / 30 / 5f))
            .First(point => text.LinkAt(point) != null);

        Tap(link);

        Assert.Same(
            HeroManager.Hero("hero_archer").listHeroUpgradeUnlocks[0].itemDescription?.upgradeAbility,
            World.FindAll<SelectAbilityCard>().Single().ability
        );
        Tap("CloseAbility");
        Assert.False(Pilot.IsVisible("AbilityBubble"));
    }

    [Fact]
    public void A_won_battle_opens_a_hero_who_joins_the_team_and_fights_after_a_restart()
    {
        Tap("HeroesTab");
        Assert.False(Pilot.Find("HeroGarrick").Require<Button>().Interactable);
        Tap("BattleTab");
        Assert.True(Steps.PlayBattle());
        Steps.GoHome();

        // One shard short of its first level, the new hero stays at it and keeps the gold, whatever shards the
        // battle drew among the heroes.
        var garrick = HeroManager.Hero("hero_crossbow");
        // Sets the shards to one below the requirement after the battle, which makes the refused
        // upgrade independent of the battle's drops.
        Hold(garrick.upgradeMaterial.ID, HeroManager.Instance.CardUpgradeRequiredShared(garrick) - 1);
        int gold = Held("gold");
        Tap("HeroesTab", "HeroGarrick", "AddHero", "TeamGarrick", "LevelUpHero");
        Assert.Equal((1, gold), (HeroManager.Hero("hero_crossbow").levelHero, Held("gold")));
        Assert.Contains("Garrick", Team);

        Restart();
        Assert.Contains("Garrick", Team);
        Steps.EnterBoard();
        Steps.LayMaze();
        Steps.Build();
        Assert.Contains(
            "hero_crossbow",
            Assets.Get<StageTowerVariable>("variables/stage_towers").Value.towerDatas.Select(tower => tower.heroID)
        );
    }

    /// <summary>
    /// Gives the experience total listed for the level and closes the level-up popup that follows.
    /// Slots count from 0, so level 1 reads slot 0, and the level must be at least 1.
    /// </summary>
    void ReachAccountLevel(int level)
    {
        Hold("exp", Database.levelRewardConfigVariable.Value.levelRewardSlots[level - 1].expTotal);
        Tap("CloseLevelUp");
    }

    /// <summary>The hero's card in the collection, below the team.</summary>
    static HeroCardUI Card(string hero) =>
        Assert.Single(
            World.FindAll<HeroCardUI>(),
            card => card.heroId == hero && card.Object.GetInParents<SelectHeroesPanel>() != null
        );
}
