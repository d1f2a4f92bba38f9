/*
 * Writes impossible values into a save, restarts the game and checks what loading makes of them.
 * The tests share one path: Load places the storage, the test changes Player and raises
 * playerDataVariable so that the change is saved, then RestartGame and a second Load read it back.
 * The checks then look at both the mended values and the log, where each mend leaves a line that
 * starts with the Mended prefix. The volume test goes another way, since it writes its own file
 * and reads it with a DataManager.
 */
using System.Globalization;

namespace Wallwright.Tests;

/// <summary>Values that a save can hold and the content cannot reach, as a hand or a tool may leave them.</summary>
public sealed class SaveRepairTests : DataTest
{
    /// <summary>
    /// IsMend finds the log lines by this prefix, and the first test cuts it off by its length
    /// before comparing, so the trailing space matters: without it, each expected message would
    /// have to begin with a space.
    /// </summary>
    const string Mended = "Mended the save: ";

    /// <summary>The id of the last stage of the content, which a modder may have added to.</summary>
    static int LastStage =>
        Assets.Get<ListStageConfigVariable>("stages/list").Value.stages.Max(stage => stage.stage_id);

    /// <summary>
    /// Twelve mends are expected, in this order, so moving a check in the loading code or rewording
    /// a message fails the test even if the mended values stay the same.
    /// </summary>
    [Fact]
    public void Values_past_what_the_content_allows_come_down_to_it_and_each_mend_is_logged()
    {
        Load();
        Player.dataCurrency.playerLevel = 1_000_000;
        Player.dataMap.mapCurrent = 500;
        Player.dataMap.mapUnlocked = 1_000_000;
        Player.dataMap.hpPercent = float.PositiveInfinity;
        // The two results are treated differently: stage 999 does not exist, so its whole entry
        // goes, while stage 0 is real, so its entry stays and just the NaN health becomes 0.
        Player.DataStages.saveStages.Add(new() { stageId = 999, hpPercent = 1 });
        Player.DataStages.saveStages.Add(new() { stageId = 0, hpPercent = float.NaN });
        Player.HeroesData.heroStates.Add(Hero(1_000_000));
        Player.HeroesData.currentSelectedHeroIndex = 9;
        Player.StandeSaveData.level = 5000;
        Player.EquipmentSlotSaveData.slots.Add(new() { slotID = WeaponSlot.ID, level = 100_000 });
        // The level limit of a piece depends on its rarity. A common piece stops at 5, so 999
        // becomes 5, while the next test keeps a legendary one at 30. The unknown rarity below
        // falls back to common, and its level of 3 stays because it is within that limit.
        Owned.AddItem(Sword, 1, new ItemInstance { Level = 999, Rarity = "common" });
        Owned.AddItem(Sword, 1, new ItemInstance { Level = 3, Rarity = "mythic" });
        Database.playerDataVariable.Raise();

        RestartGame();
        Load();

        var pieces = Owned.GetItems<CharacterEquipmentItem>().Select(slot => (ItemInstance)slot.dataExtend!).ToList();
        int last = LastStage;
        Assert.Equal(
            (60, last, last, 41, 0, 40, 60),
            (
                Player.dataCurrency.playerLevel,
                Player.dataMap.mapCurrent,
                Player.dataMap.mapUnlocked,
                Player.HeroesData.heroStates.Single().level,
                Player.HeroesData.currentSelectedHeroIndex,
                Player.StandeSaveData.level,
                Player.EquipmentSlotSaveData.slots.Single().level
            )
        );
        Assert.Equal([(0, 0f)], Player.DataStages.saveStages.Select(stage => (stage.stageId, stage.hpPercent)));
        Assert.Equal(1, Player.dataMap.hpPercent);
        Assert.Equal([(5, "common"), (3, "common")], pieces.Select(piece => (piece.Level, piece.Rarity)));
        Assert.Equal(
            [
                "The account level was 1000000, and is now 60.",
                $"The selected stage was 500, and is now {last}.",
                $"The highest stage unlocked was 1000000, and is now {last}.",
                "The health that the base kept in the last battle was Infinity, and is now 1.",
                "A result of stage 999 is unknown or impossible, and was dropped.",
                "The health that the base kept on stage 0 was NaN, and is now 0.",
                $"The level of the piece {Sword.ID} was 999, and is now 5.",
                $"The rarity 'mythic' of the piece {Sword.ID} is unknown, and is now 'common'.",
                "The level of hero_frost was 1000000, and is now 41.",
                "The selected team was 9, and is now 0.",
                "The level of the base was 5000, and is now 40.",
                $"The level of the slot {WeaponSlot.ID} was 100000, and is now 60.",
            ],
            Logged.Select(entry => entry.Message).Where(IsMend).Select(message => message[Mended.Length..])
        );
    }

    /// <summary>
    /// This is the counterpart of the test above: it sets the highest values that are still
    /// allowed, so a limit that is off by one shows up as a mend in the log or as a changed byte in
    /// the file.
    /// </summary>
    [Fact]
    public void A_save_at_every_limit_loads_byte_for_byte_unchanged()
    {
        Load();
        Player.dataCurrency.playerLevel = 60;
        Player.dataMap.mapCurrent = Player.dataMap.mapUnlocked = LastStage;
        Player.DataStages.saveStages.Add(new() { stageId = LastStage, hpPercent = 1 });
        Player.HeroesData.heroStates.Add(Hero(41));
        Player.HeroesData.currentSelectedHeroIndex = 4;
        Player.StandeSaveData.level = 40;
        Player.EquipmentSlotSaveData.slots.Add(new() { slotID = WeaponSlot.ID, level = 60 });
        Owned.AddItem(Sword, 1, new ItemInstance { Level = 30, Rarity = "legendary" });
        Database.playerDataVariable.Raise();
        // Flush puts the save on disk before its bytes are read. The second Flush, after loading,
        // does the same for anything that loading might have changed, so an unwanted rewrite
        // cannot stay hidden in memory.
        SaveFile.Flush();
        byte[] saved = File.ReadAllBytes(Path.Combine(DataFolder, "save.json"));

        RestartGame();
        Load();
        SaveFile.Flush();

        Assert.DoesNotContain(Logged, entry => IsMend(entry.Message));
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(DataFolder, "save.json")));
    }

    /// <summary>
    /// The amounts are judged one by one: 100000 and infinity come down to the limit of their
    /// producer, NaN and -3 become 0, and 2.5 stays. That makes four mends for five amounts.
    /// </summary>
    [Fact]
    public void An_idle_amount_comes_down_to_what_the_chest_makes_in_its_hours_and_no_number_to_none()
    {
        Load();
        var chest = Assets.Get<IdleRewardsDataVariable>("tables/idle").Value;
        float[] held = [1e5f, float.PositiveInfinity, float.NaN, -3, 2.5f];
        Player.idleRewards = new()
        {
            claimInfo = [.. held.Select(amount => new IdleRewardClaimInfo { canClaimAmount = amount })],
        };
        Database.playerDataVariable.Raise();

        RestartGame();
        Load();

        var amounts = Player.idleRewards!.claimInfo.ConvertAll(claim => claim.canClaimAmount);
        foreach (int producer in (int[])[0, 1])
        {
            // The limit is the best rate per second that any config gives this producer, times the
            // longest idle time in seconds. The range allows up to one more than that product, so
            // a limit rounded up to a whole number passes too.
            float hours =
                chest.idleRewardsConfigs.Max(config => config.idleProduceRewards[producer].rateOnSecond)
                * chest.idleSecondsMax;
            Assert.InRange(amounts[producer], hours, hours + 1);
        }
        Assert.Equal([0, 0, 2.5f], amounts[2..]);
        Assert.Equal(
            4,
            Logged.Count(entry => entry.Message.StartsWith(Mended + "The idle amount", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Stamps_that_the_clock_cannot_reach_become_the_present_of_their_timers_and_a_far_day_becomes_today()
    {
        Load();
        // These two stamps sit on either side of the limit: one second past GameClock.Last must be
        // mended, while GameClock.Last itself must come back untouched.
        var far = GameClock.Last.AddSeconds(1);
        var lastBelievable = GameClock.Last;
        string today = GameClock.CalendarNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        Player.idleRewardLastClaim = far;
        Player.idleRewards = new()
        {
            lastDateTimeClaim = far,
            claimInfo =
            [
                new()
                {
                    timeStartIdle = far,
                    lastDateTimeCalculate = far,
                    canClaimAmount = 1,
                },
            ],
        };
        var energy = Player.SaveInfoEnergy;
        (energy.lastTimeChangeEnergy, energy.firstTimeLoginEnergyPanel) = (far, far);
        // The far day and today both hold an amount. The far one moves to today, where the larger
        // amount wins: 100 and 20 give 100, not 120.
        energy.dailyEnergyHistory = new() { ["9950-06-01"] = 100, [today] = 20 };
        Player.StarterPackDataSave.timeActive = DateTime.MaxValue;
        Player.DataResetGoldShop.lastTime = far;
        Player.DataSaveIdleReward.firstTimeLogin = far;
        Player.DataSaveDailyGift.firstTimeLogin = lastBelievable;
        Player.SpeedBoostData.lastResetDate = "9999-12-31";
        Player.MissionSavedDatas.lastResetDate = long.MaxValue;
        Database.playerDataVariable.Raise();
        // Taken before the restart, this is the lower bound for the mended stamps. They are set to
        // the present while loading, so they must lie between this moment and the one at which
        // they are checked.
        var before = GameClock.Now;

        RestartGame();
        Load();

        var chest = Player.idleRewards!;
        energy = Player.SaveInfoEnergy;
        DateTime[] mendedStamps =
        [
            Player.idleRewardLastClaim,
            chest.lastDateTimeClaim,
            chest.claimInfo[0].timeStartIdle,
            chest.claimInfo[0].lastDateTimeCalculate,
            energy.lastTimeChangeEnergy,
            energy.firstTimeLoginEnergyPanel,
            Player.StarterPackDataSave.timeActive,
            Player.DataResetGoldShop.lastTime,
            Player.DataSaveIdleReward.firstTimeLogin,
            new(Player.MissionSavedDatas.lastResetDate),
        ];
        Assert.All(mendedStamps, stamp => Assert.InRange(stamp, before, GameClock.Now));
        Assert.Equal(lastBelievable, Player.DataSaveDailyGift.firstTimeLogin);
        Assert.Equal(today, Player.SpeedBoostData.lastResetDate);
        Assert.Equal(new Dictionary<string, int> { [today] = 100 }, energy.dailyEnergyHistory);
        Assert.Equal(1, chest.claimInfo[0].canClaimAmount);
        // The twelve are the ten stamps in mendedStamps, the reset day of the speed boost and the
        // far day in the energy history. The daily gift's stamp adds none.
        Assert.Equal(12, Logged.Count(entry => IsMend(entry.Message)));
    }

    /// <summary>
    /// The rows cover three rules in turn: a repeated hero is kept once, a hero not yet open at the
    /// account level is left out (storm at level 1), and a team stops at five, keeping the first
    /// ones in their order.
    /// </summary>
    [Theory]
    [InlineData(0, "frost frost frost frost frost", "frost")]
    [InlineData(1, "storm crossbow archer", "crossbow archer")]
    [InlineData(6, "archer frost fire crossbow storm bomber assasin priest", "archer frost fire crossbow storm")]
    public void A_team_holds_open_heroes_once_each_within_its_places_and_a_hero_keeps_its_furthest_state(
        int accountLevel,
        string team,
        string mended
    )
    {
        Load();
        Player.dataCurrency.playerLevel = accountLevel;
        // Three states of one hero must become one. An unlocked state beats a locked one even at a
        // lower level, and among the unlocked ones the higher level wins, so level 4 stays rather
        // than 9 or 2. The other two are each logged as dropped.
        Player.HeroesData.heroStates.AddRange([Hero(9, unlocked: false), Hero(4), Hero(2)]);
        Player.HeroesData.selectedHeroIDs2 = [.. team.Split(' ').Select(key => $"hero_{key}")];
        Database.playerDataVariable.Raise();

        RestartGame();
        Load();

        Assert.Equal(mended, string.Join(' ', Player.HeroesData.selectedHeroIDs2.Select(id => id["hero_".Length..])));
        var frost = Assert.Single(Player.HeroesData.heroStates);
        Assert.Equal((true, 4), (frost.isUnlocked, frost.level));
        Assert.Equal(
            2,
            Logged.Count(entry =>
                entry.Message
                == Mended + "A second state of the hero 'hero_frost' is unknown or impossible, and was dropped."
            )
        );
    }

    /// <summary>
    /// NaN and infinity are written as quoted strings because JSON has no number for them. NaN
    /// falls back to 0.5, while the others go to the nearer end of the range: infinity and 1.5 to
    /// 1, and -7 to 0.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"", 0.5f)]
    [InlineData("\"Infinity\"", 1)]
    [InlineData("-7", 0)]
    [InlineData("1.5", 1)]
    [InlineData("0.25", 0.25f)]
    public void A_volume_that_is_not_a_number_from_0_to_1_is_mended_and_the_mixer_hears_it(string saved, float volume)
    {
        File.WriteAllText(
            Path.Combine(DataFolder, "GameConfigs.dat"),
            $"{{\"soundVolume\":{saved},\"musicVolume\":{saved}}}"
        );
        DataManager manager = new();
        manager.LoadGameConfigs();

        Assert.Equal((volume, volume), (manager.configs.soundVolume, manager.configs.musicVolume));
        // The listener holds twice the configured volume, so 0.25 is heard as 0.5. This shows that
        // the mended value, not the one in the file, reached the sound.
        Assert.Equal((volume * 2, volume * 2), (SoundListener.EffectVolume, SoundListener.MusicVolume));
        Assert.Equal(volume == 0.25f ? 0 : 2, Logged.Count(entry => IsMend(entry.Message)));

        // The mend is kept, so that the next start finds nothing to mend.
        Assert.True(SaveFile.Flush());
        var kept = Json.Read<GameConfigurations>(File.ReadAllText(Path.Combine(DataFolder, "GameConfigs.dat")))!;
        Assert.Equal((volume, volume), (kept.soundVolume, kept.musicVolume));
    }

    static HeroState Hero(int level, bool unlocked = true) =>
        new()
        {
            heroID = "hero_frost",
            isUnlocked = unlocked,
            level = level,
        };

    static bool IsMend(string message) => message.StartsWith(Mended, StringComparison.Ordinal);

    /// <summary>
    /// Used both before a test changes Player and after the restart. The frames have to run before
    /// Player is read, so that the placed storage gets its turn to start.
    /// </summary>
    void Load()
    {
        Wallwright.Scenes.StorageSetup.Build().Place();
        RunFrames();
    }
}
