/*
 * Tests the power-up pool, the popup and slot machine that draw on it, the skill tree and the
 * stored form of effects. The constructor creates one generator and the picture aliases for each
 * test. Power-ups reach the code in two ways: Load delivers them as a configuration file, which
 * unlocking and the skill tree look ids up in, while FillPool puts them straight into the
 * generator's pool. Popups come from PopupTemplates and are driven by clicks, keys and elapsed
 * time.
 */
using System.Text.Json.Nodes;

namespace Wallwright.Tests;

public sealed class PowerUpTests : ShellTest
{
    readonly PowerupGenerator generator;

    public PowerUpTests()
    {
        generator = SceneObject.Create("Generator").Add<PowerupGenerator>();
        foreach (string sprite in (string[])["SkillAtlas/S_01", "SkillArt/S_01", "PopupSlotMachine/Star"])
        {
            // Both the atlas and the sprite in it get an alias: "SkillArt/S_01" maps
            // Atlas/SkillArt to icons and Atlas/SkillArt/S_01 to icons/star.
            Art.Alias($"Atlas/{sprite.Split('/')[0]}", "icons");
            Art.Alias($"Atlas/{sprite}", "icons/star");
        }
    }

    [Fact]
    public void Choices_use_up_draws_and_unlock_a_frame_later_once_requirements_are_met()
    {
        BootToSplash();
        PowerupData first = Powerup("A", "B", "unknown"),
            second = Powerup("B");
        // A can be drawn twice, and B asks for A to have been chosen twice, so the second choice
        // both uses A up and frees B.
        first.Pool = 2;
        second.RequirementPowerup = [new() { Powerup_Id = "A", Times = 2 }];
        // This choice names A as its unlock before Load has supplied it, and the pool must stay
        // empty.
        generator.ChosePowerup(Powerup("early", "A"));
        RunFrames(2);
        Assert.Empty(generator.powerupPooled);

        Load(first, second);
        generator.AddPowerupPool(first);
        generator.ChosePowerup(first);
        // After one choice A still has a draw left and B's requirement is half met, so the pool
        // holds A alone.
        RunFrames(2);
        Assert.Equal([first], generator.powerupPooled);
        generator.ChosePowerup(first);
        // A leaves the pool at once, but B joins only after frames have run, so this check has to
        // come before RunFrames.
        Assert.Empty(generator.powerupPooled);
        RunFrames(2);
        // A has no draws left, so adding it again must change nothing.
        generator.AddPowerupPool(first);
        Assert.Equal("B", Assert.Single(generator.powerupPooled).Id);
        // One pooled power-up cannot fill a request for three, and the result is then empty, not a
        // shorter list.
        Assert.Empty(generator.GetRandom(3));
        Assert.Equal("Pooled : 1", Logged[^1].Message);
    }

    [Fact]
    public void The_popup_offers_three_different_cards_and_takes_one_pick()
    {
        FillPool(4);
        // The power-ups themselves use S_01, so an effect with S_02 gives each card a second skill
        // to show under SkillCombo.
        generator.powerupPooled.ForEach(powerup => powerup.Effects = [new() { SkillId = "S_02" }]);
        var popup = PopupTemplates.Show<PopupPowerUp>(PopupTemplates.PowerUps());
        // The popup must open and refresh even while game time stands still.
        Clock.Scale = 0;
        popup.ShowPopup();
        RunSeconds(0.6);
        popup.RefreshSkill();
        RunSeconds(0.6);
        var cards = popup.Object.GetAllInChildren<PowerUpObject>();
        Assert.Equal(3, cards.DistinctBy(card => card.PowerUpData).Count());
        Assert.All(cards, card => Assert.True(card.Object.Find("SkillCombo")!.IsActive));

        List<int> applied = [];
        foreach (var (i, card) in cards.Index())
            card.OnAppliedHandle(() => applied.Add(i));
        cards[1].Require<Button>().Click();
        // Clicked with no frame after the first click, so the popup has to refuse a second pick
        // immediately.
        cards[2].Require<Button>().Click();
        RunSeconds(1.5);
        Assert.Equal([1], applied);
    }

    [Theory]
    [InlineData(Key.Digit1, 1)]
    [InlineData(Key.Digit3, 3)]
    [InlineData(Key.Digit4, 0)]
    public void A_key_prepares_a_spin_that_lands_with_its_rewards_lit(Key key, int lit)
    {
        var machine = PopupTemplates.Show<PopupSlotMachine>(PopupTemplates.SlotMachine());
        Press(key);
        // The pool is still empty here, so the key must not prepare a spin.
        Assert.Null(machine._spinHandle);
        FillPool(3);
        Press(key);
        var cells = machine.Object.GetAllInChildren<SlotMachineItem>(includeInactive: true);
        var places = cells.ConvertAll(cell => cell.Object.LocalPosition);
        // Nothing is spinning yet, so skipping must leave the cells where they are.
        machine.Skip();
        Assert.Equal(places, cells.Select(cell => cell.Object.LocalPosition));

        Press(key);
        machine._spinHandle!();
        RunSeconds(0.5);
        Assert.False(machine._completeSpin);
        RunSeconds(3.5);
        Assert.True(machine._completeSpin);
        // However far the reels ran, every cell must end at its starting position.
        Assert.Equal(places, cells.Select(cell => cell.Object.LocalPosition));
        Assert.Equal(lit, cells.Count(cell => cell.Object.Find("Image_Glow")!.Require<Image>().Alpha == 1));

        var card = machine.Object.GetInChildren<PowerUpObject>(includeInactive: true)!;
        machine.SetPowerUpObjects(card, 0);
        machine.Object.Find("Image_Background")!.Require<Button>().Click();
        card.ApplyPowerUp();
        RunSeconds(1);
        Assert.False(machine.Object.IsActive);
    }

    [Fact]
    public void Spin_timings_and_odds_follow_their_series_and_thresholds()
    {
        var epic = GameUtilities.GenerateSlotMachineSpinData(isEpic: true);
        Assert.Equal([10, 13, 16], epic.Select(reel => reel.Count));
        // Each reel has three steps more than the one before, and its last timing is longer.
        // Rounding to four places keeps the comparison free of float noise.
        Assert.Equal([0.1126, 0.1264, 0.4753], epic.Select(reel => Math.Round(reel[^1], 4)));

        // Each row's rate equals its threshold, so the result tells which row was chosen. For 0.3
        // it is 0.5, the lowest threshold not below the value, and 1.5 lies above them all and
        // finds none.
        ConfigSlotMachine odds = new()
        {
            prizeRateByHps =
            [
                .. ((float[])[1, 0.5f, 0.2f]).Select(hp => new PrizeRateByHp
                {
                    hpRemaining = hp,
                    prizeRates = [new() { rate = hp }],
                }),
            ],
        };
        Assert.Equal([0.5f], odds.GetRateList(0.3));
        Assert.Empty(odds.GetRateList(1.5));
    }

    [Fact]
    public void A_skill_tree_survives_cycles_and_unknown_ids()
    {
        Assert.Empty(new SkillTree("S_01").Nodes);
        PowerupData other = Powerup("X"),
            last = Powerup("C", "B");
        other.SkillId = "S_02";
        last.RequirementPowerup = [new() { Powerup_Id = "X" }, new() { Powerup_Id = "unknown" }];
        // A unlocks itself, and B and C unlock each other, so a walk without a check for visited
        // ids would not end. X belongs to another skill, so it gets no line of its own and appears
        // only as what C requires.
        Load(Powerup("A", "A", "B", "X", "unknown"), Powerup("B", "C"), last, other);

        new SkillTree("S_01").DisplayTree();
        Assert.Equal(
            ["  A - a | None", "    B - b | None", "      C - c | S_02 "],
            Logged.TakeLast(3).Select(entry => entry.Message)
        );

        var box = PopupTemplates.Show<SkillBox>(PopupTemplates.SkillBox());
        box.UpdateLevelPowerUp();
        box.UpdateLevelPowerUp();
        Assert.Equal("2", box.Object.GetInChildren<Label>()?.Text);
    }

    [Fact]
    public void An_effect_keeps_its_properties_in_stored_form_and_opens_two_levels_of_stats()
    {
        const string Stats = """{"hp":2,"subStats":{"deepStats":{"x":1}}}""";
        EffectBonus effect = new()
        {
            EffectType = EEffectType.StatBoost,
            dynamicProperties = new() { ["baseStats"] = JsonNode.Parse(Stats), ["note"] = "hi" },
        };
        var read = EffectBonus.FromEntries(effect.ToEntries());
        // Opens baseStats and the subStats inside it as dictionaries. The third level, deepStats,
        // stays a JsonObject, and storing the opened effect must still give the same text as
        // before.
        read.CustomData();

        var first = Assert.IsType<Dictionary<string, object?>>(read.dynamicProperties?["baseStats"]);
        Assert.IsType<JsonObject>(Assert.IsType<Dictionary<string, object?>>(first["subStats"])["deepStats"]);
        Assert.Equal(effect.ToEntries().ToJsonString(), read.ToEntries().ToJsonString());
    }

    static PowerupData Powerup(string id, params List<string> unlocks) =>
        new()
        {
            Id = id,
            Name = id.ToLowerInvariant(),
            SkillId = "S_01",
            UnlockPowerup = unlocks,
        };

    /// <summary>
    /// The power-ups are turned into bytes during this call, so requirements and skill ids must be
    /// set before it.
    /// </summary>
    static void Load(params List<PowerupData> powerups) =>
        LocalDataManager
            .GetInstance()
            .OnConfigFileLoaded("PowerupConfig", Json.ToBytes(new ListPowerupConfig { Powerups = powerups }));

    void FillPool(int count)
    {
        for (int i = 0; i < count; i++)
            generator.AddPowerupPool(Powerup($"P{i}"));
    }

    /// <summary>
    /// Frames run between key down and key up, so the press is seen before the release arrives.
    /// </summary>
    void Press(Key key)
    {
        Input.Feed(InputEvent.KeyDown(key));
        RunFrames();
        Input.Feed(InputEvent.KeyUp(key));
        RunFrames();
    }
}
