/*
 * Checks that player data survives a restart and that the counters built on the clock follow the
 * game's time. The save tests change Player or the counters, call RestartGame and compare what is
 * loaded, some after tearing files on disk to force the backups into use. The clock tests move
 * time with PassMinutes, backwards too, and ask the energy, daily reset and starter offer objects
 * what is due. Order matters in them, since several of the methods asked also move a stamp or open
 * a new day.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class SaveTests : DataTest
{
    static SaveInfoEnergy EnergyClock => Player.SaveInfoEnergy;

    /// <summary>
    /// The comma culture would turn 0.35 into "0,35" in code that formats numbers by the current
    /// culture, and such text would break the JSON or read back as another number. The health
    /// values 0.35 and 12.5 are there to catch that.
    /// </summary>
    [Fact]
    public void A_played_document_comes_back_equal_under_a_comma_decimal_culture()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        Wallwright.Scenes.StorageSetup.Build().Place();
        RunFrames();
        Owned.AddItem(
            Sword,
            2,
            new ItemInstance
            {
                Level = 3,
                Rarity = "rare",
                Ability = "keen",
                IsEquip = true,
            }
        );
        Database.playerDataVariable.AddEnergy(7);
        EnergyClock.RestoreOnLogin();
        Player.DataStages.saveStages.Add(new() { stageId = 0, hpPercent = 0.35f });
        Player.ChapterRewardSave.UpdateClaimSlots(1, 1);
        Player.HeroesData.heroStates.Add(
            new()
            {
                heroID = "hero_frost",
                isUnlocked = true,
                level = 4,
            }
        );
        // The index counts from zero and decides which team SetSelectedHeroes fills: index 2 leads
        // to selectedHeroIDs3, which is checked after the restart.
        Player.HeroesData.currentSelectedHeroIndex = 2;
        Player.HeroesData.SetSelectedHeroes(["hero_frost"]);
        Player.MissionSavedDatas.saveDatas.Add(new() { locCodeName = "kill", missionCount = 12 });
        Player.EquipmentSlotSaveData.UpdateSlotLevel(WeaponSlot.ID);
        PassMinutes(7);
        Database.idleRewardsDataVariable.ClaimRewards();
        Database.playerDataVariable.SaveBattleData(
            new()
            {
                mapId = 2,
                hp = 12.5f,
                listAbilities = Cards(),
            }
        );
        string saved = Json.Write(Player);

        RestartGame();
        Wallwright.Scenes.StorageSetup.Build().Place();
        RunFrames();

        // Comparing the whole document as text covers the saved fields at once, and also shows
        // that loading mended or added nothing. The checks after it confirm that the game's own
        // readers find the values.
        Assert.Equal(saved, Json.Write(Player));
        Assert.Equal(["hero_frost"], Player.HeroesData.selectedHeroIDs3);
        Assert.Equal(0.35f, Player.DataStages.GetStageSave(0)?.hpPercent);
        Assert.Equal(2, Owned.GetItems<CharacterEquipmentItem>().First().GetRank());
        Assert.Equal(7, Assets.Get<IntVariable>("variables/energy").Value);
        Assert.True(Player.IsHasLastSaved());
        Assert.Equal(Cards(), Database.playerDataVariable.LoadBattleData()?.listAbilities);

        static List<AbilityItem> Cards() => Assets.All<AbilityUpgradeSO>().ConvertAll(card => card.upgradeAbility);
    }

    /// <summary>
    /// The listener counts the raises. The coin is added and SaveIfDirty is called while saving is
    /// off, and no raise follows later when saving is on again. The gem, added with saving on, then
    /// gives exactly one.
    /// </summary>
    [Fact]
    public void Only_a_raise_saves_and_only_while_saving_is_on()
    {
        var variable = Database.playerDataVariable;
        int saves = 0;
        variable.AddListener(() => saves++);

        Assert.Equal(5, variable.AddCoin(5));
        PlayerDataVariable.allowSave = false;
        variable.SaveIfDirty();
        PlayerDataVariable.allowSave = true;
        variable.SaveIfDirty();
        Assert.Equal(0, saves);

        variable.AddGem(1);
        variable.SaveIfDirty();
        Assert.Equal(1, saves);
    }

    /// <summary>
    /// A period is 10 minutes and the cap is 30. After 25 minutes two periods have passed, but 29
    /// energy has room for one. Energy at or above the cap gains nothing and never a negative
    /// amount, and a clock that went back by 90 minutes gives 0 too.
    /// </summary>
    [Theory]
    [InlineData(29, 25, 1)]
    [InlineData(25, 25, 2)]
    [InlineData(30, 25, 0)]
    [InlineData(45, 25, 0)]
    [InlineData(25, -90, 0)]
    public void Energy_regenerates_by_whole_periods_up_to_the_cap(int energy, int minutes, int regenerated)
    {
        Database.energySO.recoverTimeEnergy = 10;
        EnergyClock.lastTimeChangeEnergy = WorldTimeAPI.Now;
        PassMinutes(minutes);

        Assert.Equal(regenerated, EnergyClock.GetRestEnergyRegeneration(energy));
    }

    [Fact]
    public void A_period_is_credited_once_and_spending_does_not_restart_it()
    {
        Database.energySO.recoverTimeEnergy = 10;
        // With no stamp from before, the energy starts full.
        Assert.Equal(30, EnergyClock.GetRestEnergyRegeneration(0));
        Owned.AddItem(Energy, 30);
        // These 90 minutes pass at the cap and earn nothing for later. The period starts when
        // spending takes the energy below the cap, so the next 10 minutes give one, from 20 to 21.
        // Asking again right away gives 0, as that period has been credited.
        PassMinutes(90);
        Owned.RemoveItem(Energy, 10);
        PassMinutes(10);
        Database.playerDataVariable.AddEnergy(EnergyClock.GetRestEnergyRegeneration(20));
        Assert.Equal(21, Owned.GetQuantity(Energy));
        Assert.Equal(0, EnergyClock.GetRestEnergyRegeneration(21));

        PassMinutes(4);
        Owned.RemoveItem(Energy, 5);
        // Four minutes of the period had passed before the spending, so six minutes, or 360
        // seconds, remain. If spending below the cap restarted the period, this would be 600.
        Assert.Equal(360, EnergyClock.GetTimeToNextEnergy());
    }

    /// <summary>
    /// A day's quota is 144, and the 44 used on the first day leaves 100. Three days later the
    /// mailbox would hold three days, but the middle one is claimed. Today is not listed, since its
    /// quota is still in use.
    /// </summary>
    [Fact]
    public void Days_away_leave_their_energy_quotas_for_the_mailbox()
    {
        EnergyClock.RestoreOnLogin();
        Assert.Empty(EnergyClock.GetLeftoverEnergy());
        EnergyClock.UpdateTodayEnergyHistory(44);
        PassMinutes(3 * 24 * 60);
        EnergyClock.RestoreOnLogin();
        EnergyClock.Claim("2026-03-11");

        Assert.Equal(new() { ["2026-03-10"] = 100, ["2026-03-12"] = 144 }, EnergyClock.GetLeftoverEnergy());
    }

    /// <summary>
    /// The mailbox keeps the newest days before today, up to the carry limit: the stamp's own day, which had its quota
    /// when it began, while it lies within it, and each day after it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(400)]
    public void A_long_absence_leaves_the_newest_days_before_today_in_the_mailbox(int daysAway)
    {
        EnergyClock.RestoreOnLogin();
        EnergyClock.UpdateTodayEnergyHistory(44);
        var first = GameClock.CalendarNow.Date;
        PassMinutes(daysAway * 24 * 60);
        EnergyClock.RestoreOnLogin();

        var today = first.AddDays(daysAway);
        Dictionary<string, int> kept = [];
        // Counts back from yesterday and stops at the first day or at the carry limit, whichever
        // is nearer. For two days away that gives a full quota for yesterday and 100 for the first
        // day. Beyond the limit the first day drops out, and its 100 with it.
        for (int back = 1; back <= Math.Min(daysAway, EnergyClock.MaxCarryDays); back++)
        {
            var day = today.AddDays(-back);
            kept[SaveDates.Key(day)] = day == first ? 100 : SaveInfoEnergy.RecoverPerDay;
        }

        Assert.Equal(kept, EnergyClock.GetLeftoverEnergy());
    }

    /// <summary>
    /// An older save whose quota clock stands ten days ahead of the game's: its stamp and the days before it lie within
    /// the carry limit by the game's date but not by the record's own, which the quotas go by.
    /// </summary>
    [Fact]
    public void A_save_whose_quota_clock_is_ahead_keeps_the_newest_days_before_its_today_up_to_the_carry_limit()
    {
        var today = GameClock.CalendarNow.Date.AddDays(10);
        // The stamp lies 35 days before the record's today but 25 days before the game's. Counting
        // from the wrong clock would therefore keep the stamp's 100 and its neighbours, while the
        // right one leaves full quotas alone.
        var stamp = today.AddDays(-35);
        Player.SaveInfoEnergy = Json.Read<SaveInfoEnergy>(
            $$"""
            {
              "firstTimeLoginEnergyPanel": "{{stamp:yyyy-MM-dd}}T08:00:00",
              "quotaClock": { "latest": "{{today:yyyy-MM-dd}}T09:00:00" },
              "dailyEnergyHistory": {
                "{{stamp.AddDays(-3):yyyy-MM-dd}}": 144,
                "{{stamp.AddDays(-1):yyyy-MM-dd}}": 144,
                "{{stamp:yyyy-MM-dd}}": 100
              }
            }
            """
        )!;

        EnergyClock.RestoreOnLogin();

        var kept = Enumerable
            .Range(1, EnergyClock.MaxCarryDays)
            .ToDictionary(back => SaveDates.Key(today.AddDays(-back)), _ => SaveInfoEnergy.RecoverPerDay);
        Assert.Equal(kept, EnergyClock.GetLeftoverEnergy());
    }

    /// <summary>
    /// The 44 is used after midnight but before the next login. UpdateTodayEnergyHistory must open
    /// the new day itself, or the amount would be taken from the day before. The login that follows
    /// on the same day must not fill the quota up again.
    /// </summary>
    [Fact]
    public void Energy_regenerated_after_a_midnight_in_play_counts_against_the_new_day()
    {
        EnergyClock.RestoreOnLogin();
        PassMinutes(24 * 60);
        EnergyClock.UpdateTodayEnergyHistory(44);
        EnergyClock.RestoreOnLogin();
        PassMinutes(24 * 60);
        EnergyClock.RestoreOnLogin();

        Assert.Equal(new() { ["2026-03-10"] = 144, ["2026-03-11"] = 100 }, EnergyClock.GetLeftoverEnergy());
    }

    [Fact]
    public void Daily_counters_reset_once_on_a_later_day_and_the_starter_offer_runs_out()
    {
        // Asking is not free of effect: the first call reports a reset and marks the day as done,
        // so the second call gives false.
        Assert.True(Player.DataResetGoldShop.IsReset());
        Assert.False(Player.DataResetGoldShop.IsReset());
        Player.SpeedBoostData.freeUsesLeft = 0;
        Player.StarterPackDataSave.ActiveStarterPack();
        PassMinutes(-24 * 60);
        Assert.False(Player.DataResetGoldShop.IsReset());
        Assert.True(Player.StarterPackDataSave.IsShowStarerPack());

        // The 24 hours make up for the step back above, so the clock ends 73 hours after the offer
        // was activated. By then the offer is over, and a later day has begun for the daily
        // counters.
        PassMinutes((24 + 73) * 60);
        Player.SpeedBoostData.CheckReset();
        Assert.True(Player.DataResetGoldShop.IsReset());
        Assert.Equal(5, Player.SpeedBoostData.freeUsesLeft);
        Assert.False(Player.StarterPackDataSave.IsShowStarerPack());
    }

    /// <summary>
    /// The thresholds include their own value: 0.5 already earns the second chest and 1 the third,
    /// while 0.99 stays at two.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.99f, 2)]
    [InlineData(1f, 3)]
    public void A_stage_result_earns_chests_by_the_health_left(float health, int chests)
    {
        Player.DataStages.saveStages.Add(new() { stageId = 0, hpPercent = health });
        for (int milestone = 1; milestone <= chests; milestone++)
        {
            // Stage results count from zero and chapter rewards from one, so chapter 1 stands for
            // stageId 0. Claiming goes milestone by milestone, and a reward remains until the last
            // earned chest is claimed.
            Player.ChapterRewardSave.UpdateClaimSlots(1, milestone);
            Assert.Equal(milestone < chests, Player.ChapterRewardSave.CheckRewardRemain(1));
        }
    }

    [Fact]
    public void Damaged_counter_and_progress_files_fall_back_to_their_backups()
    {
        var manager = PlaceDataManager();
        // Two rounds are needed because a backup holds the save before the latest one. Flushing in
        // each round makes them separate writes, so the backup holds round 1 when the main file,
        // with round 2, is torn.
        foreach (int round in (int[])[1, 2])
        {
            Database.SaveData("claims", round);
            manager.progress.openedLevels.Add($"Level{round}");
            manager.SaveGameProgress();
            SaveFile.Flush();
        }

        File.WriteAllText(Path.Combine(DataFolder, Database.subSettings), "{ torn");
        File.WriteAllText(Path.Combine(DataFolder, "GameProgress.dat"), "{ torn");
        RestartGame();

        Assert.Equal(1, Database.LoadData("claims", 0));
        Assert.Single(
            Logged,
            entry => entry.Message.StartsWith($"Loaded the backup of {Database.subSettings}", StringComparison.Ordinal)
        );
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("The counters", StringComparison.Ordinal));
        Assert.Equal(["Level1"], PlaceDataManager().progress.openedLevels);
    }

    [Fact]
    public void Counters_lost_with_their_backup_are_logged_with_the_reason()
    {
        Database.SaveData("claims", 1);
        Database.SaveData("claims", 2);
        SaveFile.Flush();
        // With both copies torn nothing can be recovered, so the counter falls back to the default
        // passed to LoadData. The log must then hold one error that ends with the actual reason,
        // not with an empty one.
        foreach (string copy in (string[])[Database.subSettings, Database.subSettings + ".bak"])
            File.WriteAllText(Path.Combine(DataFolder, copy), "{ torn");
        RestartGame();

        Assert.Equal(0, Database.LoadData("claims", 0));
        var lost = Assert.Single(
            Logged,
            entry => entry.Message.StartsWith("The counters are lost", StringComparison.Ordinal)
        );
        Assert.Equal(LogLevel.Error, lost.Level);
        Assert.Matches(@"from nothing: \S", lost.Message);
    }

    [Fact]
    public void A_second_data_manager_gives_way_to_the_first()
    {
        var first = PlaceDataManager();
        var second = PlaceDataManager();
        RunFrames();

        Assert.Same(first, DataManager.instance);
        Assert.False(second.Exists());
    }

    [Fact]
    public void Deleted_battle_progress_does_not_come_back_from_its_backup()
    {
        var manager = PlaceDataManager();
        manager.progress.openedLevels.Add("Level1");
        // Saving twice puts Level1 into the backup as well. If deleting removed just the main
        // file, the restart would bring the level back from there.
        manager.SaveGameProgress();
        manager.SaveGameProgress();

        manager.DeleteGameProgress();
        manager.UpdateDataVersion();
        RestartGame();

        Assert.Empty(PlaceDataManager().progress.openedLevels);
        Assert.Equal(1, SaveFile.Named("/DataVersion.dat").ReadJson<DataVersion>()?.major);
    }

    /// <summary>
    /// Spawns a new manager at each call. Callers read its progress at once, without running
    /// frames, so loading has to be finished when Spawn returns.
    /// </summary>
    static DataManager PlaceDataManager() => Template.Get<DataManager>("Prefabs/Managers/DataManager").Spawn();
}
