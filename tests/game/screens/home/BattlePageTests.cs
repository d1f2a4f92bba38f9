/*
 * Plays through the battle page of the home screen: choosing a stage, paying energy, energy
 * recovery, the idle patrol, monster info, settings, toasts and the upgrade dot. The tests set up
 * holdings through HomeTest, act by taps or direct calls to a panel, and move the game clock with
 * Pilot.Wait, Pilot.SkipTime or Restart. Expected times derive from EnergyInterval, so they follow
 * the configured recovery time.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class BattlePageTests : HomeTest
{
    /// <summary>
    /// The setting is in minutes and gives the time for one point of energy.
    /// </summary>
    static TimeSpan EnergyInterval => TimeSpan.FromMinutes(GameDatabase.Instance.energySO.recoverTimeEnergy);

    [Fact]
    public void Swiping_to_a_locked_stage_shows_its_padlock_and_disables_the_battle()
    {
        Assert.False(Pilot.CanTap("PreviousStage"));
        // Dragging from right to left brings in the next stage.
        Pilot.Drag(new Vector2(860, 1000), new Vector2(200, 1000));
        Pilot.Wait(1);

        Assert.Equal(1, Profile.Stages.currentStage.stage_id);
        Assert.True(Pilot.IsVisible("Padlock"));
        Tap("Controls/Battle");
        // The tap on the battle button must have had no effect, so the home scene is still active.
        Assert.Equal("HomeScene", World.ActiveScene.Name);

        Tap("PreviousStage");
        Assert.True(Only<HomeMainPanel>().btnBattle.Interactable);
    }

    [Fact]
    public void A_battle_needs_its_energy_and_a_double_click_loads_it_once()
    {
        Hold("energy", 4);
        Tap("Controls/Battle");
        AssertShown("Not enough energy");

        int loads = 0;
        World.SceneLoaded.Add(_ => loads++);
        Hold("energy", 5);
        // Two direct calls with no frame run between them stand for the double click. The counter
        // must end at 1, so the second call may not start another load.
        Only<HomeMainPanel>().GoToBattle();
        Only<HomeMainPanel>().GoToBattle();
        Pilot.Wait(1);
        Assert.Equal(("MainScene", 1), (World.ActiveScene.Name, loads));

        // The top bar is gone, and must not hear of the payment.
        Hold("energy", 0);
    }

    [Fact]
    public void Spending_from_full_starts_the_countdown_and_filling_up_stops_it()
    {
        Assert.False(Pilot.IsVisible("EnergyCountdown"));
        Hold("energy", 28);
        Pilot.Wait(2.5);
        // About 2.5 seconds have passed since the countdown began, and the range of 1 to 4 leaves
        // room for whole-second display and frame timing.
        Assert.InRange(
            (EnergyInterval - TimeSpan.Parse(TextOf("EnergyCountdown"), CultureInfo.InvariantCulture)).TotalSeconds,
            1,
            4
        );

        // With the 2.5 seconds already waited, the skip and the next 3 seconds come to one
        // interval plus 2.4 seconds. That is enough for one point, 28 to 29, and too little for a
        // second.
        Pilot.SkipTime(EnergyInterval - TimeSpan.FromSeconds(3.1));
        Pilot.Wait(3);
        Assert.Equal(("29/30", "energy energy_recover"), (TextOf("Bar/Energy"), ResourceSources()[^1]));

        // At the maximum of 30, more than a full interval must add nothing.
        Hold("energy", 30);
        Pilot.SkipTime(1.1 * EnergyInterval);
        Pilot.Wait(2);
        Assert.Equal(30, Held("energy"));
        Assert.False(Pilot.IsVisible("EnergyCountdown"));
    }

    [Fact]
    public void Energy_regenerates_while_the_game_is_closed_up_to_the_maximum()
    {
        Hold("energy", 10);
        // Three and a half intervals give three whole points, 10 to 13. The six hours after that
        // would overfill the bar, so the total stops at 30.
        Restart(3.5 * EnergyInterval);
        Assert.Equal(13, Held("energy"));
        Restart(TimeSpan.FromHours(6));
        Assert.Equal(30, Held("energy"));
    }

    [Fact]
    public void The_idle_frame_keeps_its_size_under_quick_taps_and_its_monsters_are_reused()
    {
        var frame = Only<IdleRewardManager>().frameIdleReward;
        float closed = frame.Height;
        // Three quick taps open, close and open the frame again, so it ends open. The height must
        // be the closed height plus 250 exactly once, even when a tap lands during the previous
        // resize.
        Tap("Patrol", "Patrol", "Patrol", "HeroesTab", "BattleTab");
        Pilot.Wait(40);

        Assert.Equal(closed + 250, frame.Height, 0.01);
        Assert.InRange(World.FindAll<NavAgent>().Count, 3, 9);
        // Counting inactive agents too shows the reuse: if monsters were created afresh during the
        // 40 seconds, this total would grow past its limit.
        Assert.InRange(World.FindAll<NavAgent>(includeInactive: true).Count, 3, 16);
    }

    [Fact]
    public void The_patrol_tab_hangs_whole_under_the_top_bar_and_the_meadow_open_or_closed()
    {
        var bar = Pilot.Find("TopBar/Bar").Rect.ScreenRect;
        var meadow = Only<IdleRewardManager>().idleSceneContainer;
        List<(string, float)> tops = [];
        List<(string, float)> edges = [];
        foreach (string state in (string[])["closed", "open", "closed again"])
        {
            tops.Add((state, MathF.Round(Pilot.Find("Patrol").Rect.ScreenRect.Max.Y)));
            // Y grows upwards, so the smaller of the two bottom edges is the lower one, and the
            // tab's top must meet it. Rounding removes fractions of a unit.
            edges.Add((state, MathF.Round(Math.Min(bar.Min.Y, meadow.ScreenRect.Min.Y))));
            // Tapping after measuring prepares the state for the next pass.
            Tap("Patrol");
            Pilot.Wait(1);
        }

        Assert.Equal(edges, tops);
    }

    [Fact]
    public void Monster_info_follows_the_stage_and_words_each_kind_of_resistance()
    {
        Tap("NextStage", "Monsters");
        Assert.Equal("Toadstool Hollow", TextOf("MonstersPopup/Heading"));

        var row = World.FindAll<MonsterInfoItem>()[0].resistanceIcon.Spawn();
        // The sign is turned round for display: a base value of -0.25 reads "+25%" with the up
        // icon, and 0.1 reads "-10%" with the down icon. Zero shows neither text nor icon.
        foreach (
            var (value, expected) in new[]
            {
                (-0.25f, ("+25%", true, false)),
                (0.1f, ("-10%", false, true)),
                (0, ("", false, false)),
            }
        )
        {
            row.UpdateUI(new() { baseValue = value });
            Assert.Equal(expected, (row.resistanceText.Text, row.iconUp.ActiveSelf, row.iconDown.ActiveSelf));
        }
    }

    [Fact]
    public void The_sound_switches_survive_a_restart_and_popups_are_counted_while_open()
    {
        var open = Assets.Get<SceneObjectCollection>("addresses/open_popups");
        Tap("Settings", "MusicSwitch");
        Assert.Single(open);
        Tap("SettingsPopup/Close");
        Assert.Empty(open);

        Restart();
        Assert.Equal((false, true), (SoundManager.Instance?.MusicOn, SoundManager.Instance?.SfxOn));
        // Each tap flips a switch, so music comes back on from its saved off state and sound goes
        // off.
        Tap("Settings", "MusicSwitch", "SoundSwitch");
        Assert.Equal((true, false), (SoundManager.Instance?.MusicOn, SoundManager.Instance?.SfxOn));
    }

    [Fact]
    public void Toasts_stack_upwards_and_are_reused_once_faded()
    {
        var panel = Only<NotiPanel>();
        foreach (string text in (string[])["one", "two", "three"])
            panel.SpawnNoti(text);
        Pilot.Wait(1);
        // The toasts stand 93 units apart, with the last in the list at 186.
        Assert.Equal([0, 93, 186], panel.Showing.Select(toast => toast.rect.AnchoredPosition.Y));

        var first = panel.Showing[^1];
        // By now 2.7 seconds have passed and the three toasts have faded. The new one must be the
        // same object as the former last entry, and the only one showing.
        Pilot.Wait(1.7);
        panel.SpawnNoti("four");
        Assert.Same(first, Assert.Single(panel.Showing));
    }

    [Fact]
    public void The_upgrade_dot_prices_the_saved_slot_level()
    {
        var slot = Database.upgradeByRarityInfo.listEquipmentSlots[0];
        // Holds exactly the price of the slot's next level, which is enough to light the dot.
        foreach (var line in Database.upgradeByRarityInfo.GetListPrice(slot, slot.level + 1))
            Hold(line.item.ID, line.amount);
        Assert.True(Pilot.IsVisible("InventoryTab/Dot"));

        // The holdings stay as they were while the saved level jumps to 50. The dot goes out only
        // if the price is looked up for the saved level.
        Profile.Data.EquipmentSlotSaveData.slots.Add(new() { slotID = slot.ID, level = 50 });
        Profile.Save();
        Restart();
        Assert.False(Pilot.IsVisible("InventoryTab/Dot"));
    }
}
