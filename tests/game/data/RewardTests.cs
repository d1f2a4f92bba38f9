/*
 * Checks how rewards are claimed and how packages turn into items, with limits on the work one
 * claim may do. A package holds entries; extracting draws from them, opens nested packages and
 * yields rewards, and claiming puts those into the inventory. Tests read the owned slots, and the
 * Counted entry also tells how often it was drawn. The later tests cover weighted draws and the
 * pity counters that change a draw's rarity through its extract controls.
 */
namespace Wallwright.Tests;

public sealed class RewardTests : DataTest
{
    static CategoryItem Gear => Sword.category;

    [Fact]
    public void Each_claim_of_a_piece_gets_instance_data_of_its_own()
    {
        ItemInventoryReward reward = new()
        {
            item = Sword,
            extendData = new ItemInstance { Rarity = "rare" },
        };
        reward.Claim();
        // Changes the piece already given. If the slot shared the reward's own data, the second
        // claim would come out at level 7 as well.
        Owned.slots[0].dataExtend?.Level = 7;
        reward.Claim();

        Assert.Equal(
            [(7, "rare"), (1, "rare")],
            Owned.slots.Select(slot => (slot.dataExtend?.Level, slot.dataExtend?.Rarity))
        );
    }

    [Fact]
    public void An_alternating_reward_gives_its_bonus_every_third_time()
    {
        AlterReward reward = new()
        {
            mainReward = GoldReward(1),
            conditionReward = new DependTimeReward
            {
                subReward = GoldReward(100),
                saveKey = "bonus",
                time = 2,
            },
        };
        List<int> totals = [];
        for (int claim = 0; claim < 4; claim++)
        {
            reward.Claim();
            totals.Add(Owned.GetQuantity(Gold));
        }

        // The third claim adds 100 and not 101, so the bonus replaces the main reward. After it
        // the count of two starts again.
        Assert.Equal([1, 2, 102, 103], totals);
    }

    [Fact]
    public void A_gated_reward_gives_nothing_while_its_control_is_closed()
    {
        RewardWithAvailableCtrl gated = new()
        {
            reward = new ListReward { rewards = [GoldReward(2), new SimpleReward(), new CustomReward()] },
            availableControl = new LocalDailyAvailableControl { idSave = "gate" },
        };
        Assert.True(gated.Claim());
        gated.availableControl.OnBeforeClaimProduct();

        // The clone must respect the closed control too, so the gold stays at the first claim's 2.
        Assert.False(gated.Clone().Claim());
        Assert.Equal(2, Owned.GetQuantity(Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_package_totals_what_stacks_and_splits_what_does_not(bool drawEach)
    {
        var package = Package(Always(Gold, 5), Always(Sword, 1));
        var rewards = new PackageReward
        {
            item = package,
            amount = 3,
            extractByAmount = drawEach,
        }.ExtractRewards();

        // Gold stacks into one reward of 3 × 5 = 15, while three swords stay three rewards of 1,
        // whichever way the package is drawn.
        Assert.Equal([15, 1, 1, 1], rewards.Cast<IRewardQuantity>().Select(reward => reward.GetAmount()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_package_that_gives_more_than_a_balance_holds_gives_the_most_it_holds(bool drawEach)
    {
        // Three thousand draws, or one counted three thousand times, of a million each: past the top of a whole number.
        new PackageReward
        {
            item = Package(Always(Gold, 1_000_000)),
            amount = 3_000,
            extractByAmount = drawEach,
        }.Claim();

        // The full sum is 3,000,000,000 against a top of 2,147,483,647; plain int arithmetic would
        // wrap to a negative number.
        Assert.Equal(int.MaxValue, Owned.GetQuantity(Gold));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(ClaimCost.MostWork, ClaimCost.MostWork)]
    [InlineData(ClaimCost.MostWork + 1, ClaimCost.MostWork)]
    [InlineData(1_000_000_000, ClaimCost.MostWork)]
    public void A_package_drawn_for_each_unit_draws_at_most_what_a_claim_may_and_gives_every_unit(int amount, int draws)
    {
        var entry = new Counted(Gold, 1);
        new PackageReward
        {
            item = Package(entry),
            amount = amount,
            extractByAmount = true,
        }.Claim();

        // The limit is on draws, not on units. A billion units are drawn only MostWork times, yet
        // all billion gold is paid, because the draws made also cover the remaining units.
        Assert.Equal((draws, amount), (entry.Draws, Owned.GetQuantity(Gold)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gear_past_what_a_claim_may_make_takes_that_many_slots_and_the_rest_is_logged(bool drawEach)
    {
        var reward = new PackageReward
        {
            item = Package(Always(Sword, 1)),
            amount = 1_000_000_000,
            extractByAmount = drawEach,
        };
        var amounts = reward.ExtractRewards().Cast<IRewardQuantity>().Select(slot => slot.GetAmount()).ToList();
        Assert.Equal((ClaimCost.MostWork, 1, 1), (amounts.Count, amounts.Min(), amounts.Max()));
        // Checked before the claim, so the message must come from the extraction itself. Gear,
        // unlike gold, loses the units past the limit, since each piece needs its own slot.
        Assert.True(WasLogged($"the other {1_000_000_000 - ClaimCost.MostWork} were not given"));

        reward.Claim();
        Assert.Equal((ClaimCost.MostWork, ClaimCost.MostWork), (Owned.slots.Count, Owned.GetQuantity(Sword)));
    }

    [Fact]
    public void Packages_inside_a_package_each_draw_at_most_what_a_claim_may()
    {
        var inner = new Counted(Gold, 1);
        var outer = new Counted(Package(inner), 1_000_000);
        new PackageReward
        {
            item = Package(outer),
            amount = 1_000_000_000,
            extractByAmount = true,
            subLevelExtractByAmount = [true],
        }.Claim();

        Assert.Equal(
            (ClaimCost.MostWork, ClaimCost.MostWork, int.MaxValue),
            (outer.Draws, inner.Draws, Owned.GetQuantity(Gold))
        );
    }

    [Fact]
    public void A_copy_of_a_package_draws_the_packages_inside_as_the_original_does()
    {
        var inner = new Counted(Gold, 1);
        // The flag makes the three inner packages draw separately: three draws a claim, six for
        // both. A copy that lost the flag would still pay 6 gold, so only the draw count shows the
        // difference.
        PackageReward reward = new() { item = Package(Always(Package(inner), 3)), subLevelExtractByAmount = [true] };
        reward.Clone().Claim();
        reward.Claim();

        Assert.Equal((6, 6), (inner.Draws, Owned.GetQuantity(Gold)));
    }

    [Fact]
    public void Claiming_opens_unopened_and_nested_packages_and_skips_entries_that_match_nothing()
    {
        // No item fits this entry. It logs a warning and is skipped, and the claim still succeeds
        // with the rest: 2 × 5 = 10 gold.
        ItemRarityExtract nothing = new() { weight = 0, itemCategory = Gold.category };
        var outer = Package(nothing, Always(Package(Always(Gold, 5)), 2));

        Assert.True(new PackageReward { item = outer }.Claim());
        Assert.Equal(10, Owned.GetQuantity(Gold));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_package_that_is_claimed_unopened_draws_afresh_each_time()
    {
        var entry = Always(Gold, 5);
        PackageReward reward = new() { item = Package(entry) };

        reward.Claim();
        // The entry is changed in place between claims. A fresh draw gives 5 + 1 = 6, whereas a
        // draw kept from the first claim would give 10.
        entry.min = entry.max = 1;
        reward.Claim();

        Assert.Equal(6, Owned.GetQuantity(Gold));
    }

    [Fact]
    public void A_locked_package_keeps_its_draw_until_claimed()
    {
        PackageReward reward = new() { item = Assets.Get<ItemPackage>("packages/gear_epic"), IsLockReward = true };
        // Locking keeps the drawn list, so what the player was shown is what the claim gives. The
        // claim releases it, and the next extraction makes a new list.
        var drawn = reward.ExtractRewards();
        Assert.Same(drawn, reward.ExtractRewards());
        reward.Claim();

        Assert.NotSame(drawn, reward.ExtractRewards());
        Assert.Equal("epic", Owned.slots[0].dataExtend?.Rarity);
        Assert.NotNull(Owned.slots[0].dataExtend?.Ability);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights_and_never_comes_up_empty()
    {
        IntRandomConfig[] entries =
        [
            new() { weight = 0, value = 0 },
            new() { weight = 3, value = 1 },
            new() { weight = 1, value = 2 },
        ];
        var counts = Enumerable
            .Range(0, 4000)
            .CountBy(_ => RPGUltis.RandomWithWeight(entries)?.value ?? -1)
            .ToDictionary();

        Assert.Equal([1, 2], counts.Keys.Order());
        // Weights of 3 to 1 give an expected 3000 of 4000. The margin of 150 is over five standard
        // deviations of about 27, so chance failures are very rare.
        Assert.InRange(counts[1], 2850, 3150);
        // With only a weight of 0 left there is nothing to draw, and the answer is null.
        Assert.Null(RPGUltis.RandomWithWeight(entries[..1]));
    }

    [Fact]
    public void Pity_forces_its_rarity_on_the_nth_draw_across_a_restart()
    {
        // Eight draws are already counted in the save before the restart, so the second draw below
        // is the tenth.
        Database.SaveData("pity", 8);
        RestartGame();
        ModifyRankExtractSO pity = new()
        {
            saveKey = "pity",
            time = 10,
            rarityAlter = Rarity("epic"),
            intVariable = new(),
        };
        var entry = CommonGear(new AddControlExtractSO { controlExtractSo = pity });
        int told = 0;
        pity.intVariable.AddListener(() => told++);
        // Asking how far off the forced draw is reads the count and tells nobody.
        Assert.Equal((2, 0), (pity.Remain, told));

        // Tuple parts are evaluated from left to right, so the draw happens before the variable
        // and the notice count are read. This is the ninth draw: one remains, and listeners are
        // told once.
        Assert.Equal(("common", 1, 1), (entry.ExtractData()?.rarityID, pity.intVariable.Value, told));
        var forced = entry.ExtractData();
        // The tenth draw is forced to epic, which has rank 3, and the count restarts with ten to
        // go.
        Assert.Equal(("epic", 3, 10), (forced?.rarityID, forced?.item.rank, pity.Remain));
    }

    /// <summary>
    /// With a time of 3, epic is forced on the third draw and the count goes 1, 2, 0, 1. Common
    /// comes up by itself on each draw, so its count stays at 0.
    /// </summary>
    [Theory]
    [InlineData("epic", new[] { 1, 2, 0, 1 })]
    [InlineData("common", new[] { 0, 0, 0, 0 })]
    public void Pity_on_the_rarity_alone_restarts_whenever_that_rarity_comes_up(string rarity, int[] counts)
    {
        ModifyRankEquipmentItemNumberTime pity = new()
        {
            saveKey = "pity",
            time = 3,
            rarityAlter = Rarity(rarity),
        };
        var entry = CommonGear(pity);
        foreach (int count in counts)
        {
            Assert.Equal(count == 0 ? rarity : "common", entry.ExtractData()?.rarityID);
            Assert.Equal(count, pity.Current);
        }
    }

    /// <summary>
    /// Common is the only tier offered, so another rarity can come only from the pity control.
    /// </summary>
    static CategoryExtractConfig CommonGear(IControlExtract pity) =>
        new()
        {
            categoryItem = Gear,
            rarityTier = [new() { value = Rarity("common").itemRarityTier }],
            iControlExtract = [pity],
        };

    /// <summary>
    /// The entries passed in are the ones drawn from, so a test can keep a reference to read or
    /// change them later.
    /// </summary>
    static ItemPackage Package(params ItemExtractConfig[] entries) => new() { ID = "package", items = entries };

    /// <summary>
    /// Inside a package a weight of 0 means the entry is given on each draw, unlike in a weighted
    /// draw, where 0 rules it out. Equal bounds fix the quantity.
    /// </summary>
    static ItemMinMaxExtractConfig Always(BaseItem item, int quantity) =>
        new()
        {
            weight = 0,
            value = item,
            min = quantity,
            max = quantity,
        };

    /// <summary>
    /// An entry that counts its draws, and stops a claim that draws far more than it may rather than run on for
    /// minutes.
    /// </summary>
    sealed class Counted(BaseItem item, int quantity) : ItemExtractConfig
    {
        public int Draws { get; private set; }

        public override ItemTreasureInfo? ExtractData()
        {
            // The allowance of twice the limit lets a small overrun finish and fail on the exact
            // count.
            if (++Draws > 2 * ClaimCost.MostWork)
                throw new InvalidOperationException(
                    $"A claim drew {item.ID} more than {2 * ClaimCost.MostWork} times."
                );
            return new() { item = item, quantity = quantity };
        }
    }
}
