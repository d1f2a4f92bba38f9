/*
 * Plays through the popups around a battle, from pause and results to reward lists, and checks the
 * developer panel and the wheel's balance tables. Tests of battle popups first call StartBattle,
 * which boots to the home screen and enters a stage, because the popups read the running game. The
 * others build their popup or data directly. Results are read from labels, the profile, the
 * settings and the game clock's scale.
 */
using Vexa.Game.ConfigData;
using Vexa.StateMachine.Gameplay;

namespace Wallwright.Tests;

public sealed class BattlePopupTests : ShellTest
{
    /// <summary>
    /// Looked up at each use, so a value stored earlier can be compared with the present one.
    /// </summary>
    static int Gold => Profile.Inventory.GetQuantity(GameDatabase.Instance.goldItem);

    [Fact]
    public void The_pause_popup_lists_the_stage_and_quitting_ends_the_battle_and_confirming_leads_home()
    {
        StartBattle();
        var pause = PopupTemplates.Show<PopupPause>(PopupTemplates.Pause());
        pause.ShowPopup(new RewardStage { Gold = 70, Exp = 5 });
        RunSeconds(1);
        var texts = pause.Object.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        var monsters = Profile.Stages.Value.stages[0].monsterInStages.ConvertAll(monster => monster.AssetName);
        // Gold and experience come first, hence the 2, followed by one label for each monster of
        // the stage. Labels after those are not compared.
        Assert.Equal(["<size=20>x</size>70", "<size=20>x</size>5", .. monsters], texts.Take(2 + monsters.Count));
        Assert.Equal(0, Clock.Scale);

        // Quitting goes through the same dead state as a lost battle and does not lead home by
        // itself.
        Click(pause.Object, "Button_Quit");
        Assert.IsType<DeadState>(Vexa.GameController.Instance?.CurrentState);

        var endgame = PopupTemplates.Show<PopupEndgame>(PopupTemplates.Endgame());
        endgame.ShowPopup(GameUtilities.EndgameRewardGenerator(), GameUtilities.EndgameDamageSummarize());
        // Nothing was dropped in this battle, so there is no reward cell.
        Assert.Null(endgame.Object.GetInChildren<RewardObject>());
        Click(endgame.Object, "Button_Double");
        Assert.True(WasLogged("Double reward"));
        Click(endgame.Object, "Button_Confirm");
        WaitForHome();
    }

    [Fact]
    public void The_result_panel_grants_the_drops_once_and_finishes_its_reveal_while_time_stands_still()
    {
        StartBattle();
        int before = Gold;
        Gameplay.rewardDrop.Add(new ItemInventoryReward { item = GameDatabase.Instance.goldItem, amount = 9 });
        Gameplay.rewardDrop.Add(new ItemInventoryReward { item = Assets.Get<BaseItem>("gear/weapon_a_2") });
        // With time stopped, the reveal can finish only if it runs on unscaled time.
        Clock.Scale = 0;
        var panel = PopupTemplates.Show<ResultPanel>(PopupTemplates.Result());
        // Switching the panel off and on again must not pay out twice, so the gold rises by 9 and
        // not by 18.
        panel.Object.SetActive(false);
        panel.Object.SetActive(true);
        RunSeconds(2);

        Assert.Equal((before + 9, "1"), (Gold, panel.levelText.Text));
        Assert.Equal(4, panel.content.Children.Count(cell => cell.IsActive));
        Assert.True(panel.gContinue.IsActive && DataPlayer.alldata.firstWin);
    }

    [Fact]
    public void A_rewards_list_opens_nested_packages_and_can_roll_a_random_set()
    {
        // A package within a package: the equal minimum and maximum fix the count at one, and
        // opening goes on until an item is reached.
        ItemPackage bundle = new()
        {
            items =
            [
                new ItemMinMaxExtractConfig
                {
                    value = Assets.Get<BaseItem>("packages/scroll_random"),
                    min = 1,
                    max = 1,
                },
            ],
        };
        RandomRewards list = new()
        {
            rewards = new ListReward { rewards = [new PackageReward { item = bundle }] },
            visualEquipmentPrefab = ItemCards.RewardCell(),
            content = Ui.Row(),
            gemPackageReward = new() { item = Assets.Get<ItemPackage>("packages/gem_random") },
        };
        PopupTemplates.Show<RandomRewards>(list.content.With(list));
        RunFrames();
        var scroll = Assert.IsType<ItemInventoryReward>(Assert.Single(list.reward)).item;
        // The item is shown in a cell but has not been added to the inventory.
        Assert.Equal((1, 0), (list.content.Children.Count, Profile.Inventory.GetQuantity(scroll)));

        // Has to be set before the roll.
        list.canClaim = true;
        list.Roll();
        var rolled = list.reward.Cast<ItemInventoryReward>().ToList();
        Assert.Equal(("exp", 15), (rolled[1].item.ID, rolled[1].amount));
        // The number of equipment pieces is random, so a range is checked.
        Assert.InRange(rolled.Count(entry => entry.item is CharacterEquipmentItem), 1, 4);
    }

    [Fact]
    public void The_developer_panel_writes_the_settings_and_leaves_a_pause_alone()
    {
        // The template holds no panel until the developer setting is on, so the setting has to
        // come before the template is built again.
        Assert.Null(ProgressionScreens.DeveloperPanel().Get<CheatPanel>());
        Assets.Get<BoolVariable>("settings/developer").Value = true;
        var panel = PopupTemplates.Show<CheatPanel>(ProgressionScreens.DeveloperPanel());
        RunFrames();
        Click(panel.Object, "OpenDeveloper");
        Assert.True(panel.inputBaseHp.Object.IsActive);

        var settings = GameDatabase.Instance.gameSettingSO;
        panel.gameSpeedx2Toggle.IsOn = true;
        Assert.Equal(2, Clock.Scale);
        // With the game paused, choosing triple speed must store 3 in the settings and leave the
        // scale at 0.
        Clock.Scale = 0;
        panel.gameSpeedx3Toggle.IsOn = panel.skipLevelUpToggle.IsOn = panel.hideHUDToggle!.IsOn = true;
        panel.inputBasePower.EditEnded.Raise("12.5");
        // Text that is no number leaves the setting at its 100.
        panel.inputBaseHp.EditEnded.Raise("abc");
        panel.inputInitHero.EditEnded.Raise("3");
        Assert.Equal((3f, 0f, true, true), (settings.gameSpeed, Clock.Scale, settings.skipLevelUp, settings.hideHUD));
        Assert.Equal((12.5f, 100f, 3), (settings.basePower, settings.baseHp, settings.initialTowerStack));
    }

    [Fact]
    public void The_wheel_reads_its_odds_from_the_balance_tables()
    {
        LuckyWheelReward.CreateTable();
        LuckyWheelRewardNumb.CreateTable();
        LuckyWheelReward.NewEntity(row => (row.name, row.reward_id, row.reward_chance) = ("star", 7, 0.3f));
        // This row has no name and comes first; the 0.4 expected below belongs to the row named
        // odds.
        LuckyWheelRewardNumb.NewEntity(row => row.two_rewards = 0.9f);
        LuckyWheelRewardNumb.NewEntity(row => (row.name, row.two_rewards) = ("odds", 0.4f));
        // The first prize has an id that no row mentions, so its chance stays 0, while id 7 takes
        // 0.3 from the table.
        LuckyWheelRewards prizes = new() { listRewardItems = [new(), new() { id = 7 }] };
        LWRewardNumberRateSO rates = new();

        prizes.LoadFromTables();
        rates.LoadFromTables();
        Assert.Equal([0, 0.3f], prizes.listRewardItems.Select(prize => prize.rewardChance));
        Assert.Equal(0.4f, rates.midRewardRate);
    }

    void StartBattle()
    {
        BootToHome();
        EnterBattle();
        // Gives the battle time to get going before a popup opens over it.
        RunSeconds(0.6);
    }

    sealed class RandomRewards : ListIngameRewards
    {
        /// <summary>
        /// Makes the protected SetReward callable from the test.
        /// </summary>
        public void Roll() => SetReward();
    }
}
