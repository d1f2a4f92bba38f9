/*
 * Checks the player's inventory: stacking currencies, one-piece gear slots, the limits on
 * quantities and slots, and item lookups in the database. Tests change the inventory through its
 * add and remove methods or through rewards and requirements, then compare the slots and totals.
 * One test runs random sequences of claims, payments and clock jumps against a plain array of
 * expected balances.
 */
using CsCheck;

namespace Wallwright.Tests;

public sealed class InventoryTests : DataTest
{
    [Fact]
    public void Currencies_stack_and_announce_each_real_change()
    {
        List<(int Before, int After)> changes = [];
        Vuvedi.Core.Inventory.onInventoryChangeEvent += change =>
            changes.Add((change.previousQuantity, change.currentSlot.quantity));

        // Without an existing slot, adding 0 or removing gives null and raises no event. Once the
        // slot exists, adding 0 returns it, still without an event.
        Assert.Null(Owned.AddItem(Gold, 0));
        Assert.Null(Owned.RemoveItem(Gold, 1));
        var slot = Owned.AddItem(Gold, 3);
        Assert.Same(slot, Owned.AddItem(Gold, 2));
        Assert.Same(slot, Owned.AddItem(Gold, 0));
        Assert.Equal(5, Assets.Get<LongVariable>("variables/gold").Value);
        // Removing more than is owned is not clamped: the event reports 5 - 7 = -2, and the slot
        // is then dropped.
        Owned.RemoveItem(Gold, 7);

        Assert.Equal([(0, 3), (3, 5), (5, -2)], changes);
        Assert.Empty(Owned.slots);
    }

    [Fact]
    public void A_balance_stops_at_the_top_and_keeps_its_slot_and_two_full_slots_count_as_the_top()
    {
        Owned.AddItem(Gold, int.MaxValue);
        Owned.AddItem(Gold, 540);
        Assert.Equal(int.MaxValue, Assert.Single(Owned.slots).quantity);
        // The 540 above the top was discarded, not held in reserve, so removing 7 shows at once.
        Owned.RemoveItem(Gold, 7);
        Assert.Equal(int.MaxValue - 7, Owned.GetQuantity(Gold));

        // Added straight to the list because AddItem would merge it into the first slot. The two
        // quantities together overflow an int, so the total must stop at the top.
        Owned.slots.Add(new(Gold, int.MaxValue));
        Assert.Equal(int.MaxValue, Owned.GetQuantity(Gold));
    }

    [Fact]
    public void Gear_takes_a_slot_a_piece_and_only_the_first_gets_the_given_data()
    {
        Owned.AddItem(Sword, 3, new ItemInstance { Level = 4, Rarity = "epic" });

        Assert.Equal([4, 1, 1], Owned.slots.Select(slot => slot.dataExtend?.Level));
        Assert.Equal([3, 0, 0], Owned.slots.Select(slot => slot.GetRank()));
        // Gear cannot be removed by item, since its pieces differ; the caller must name the slot.
        // The final count of 2 shows that only the second removal took effect.
        Assert.Null(Owned.RemoveItem(Sword, 1));
        Owned.RemoveItem(Owned.slots[0], 1);
        Assert.Equal(2, Owned.GetQuantity(Sword));
    }

    [Theory]
    [InlineData(ClaimCost.MostWork, ClaimCost.MostWork)]
    [InlineData(ClaimCost.MostWork + 1, ClaimCost.MostWork)]
    [InlineData(1_000_000_000, ClaimCost.MostWork)]
    public void A_grant_of_gear_makes_at_most_the_slots_a_claim_may_and_logs_the_rest(int granted, int slots)
    {
        Owned.AddItem(Gold, 7);
        var first = Owned.AddItem(Sword, granted, new ItemInstance { Level = 4 });

        var gear = Owned.slots.Where(slot => slot.item == Sword.ID).ToList();
        Assert.Equal(
            (slots + 1, slots, slots, 4, 7),
            (
                Owned.slots.Count,
                gear.Count(slot => slot.quantity == 1),
                Owned.GetQuantity(Sword),
                first?.dataExtend?.Level,
                Owned.GetQuantity(Gold)
            )
        );
        // At exactly the limit nothing is left over, so no message may appear.
        Assert.Equal(granted > slots, WasLogged($"the other {granted - slots} were not given"));
    }

    [Fact]
    public void Weightless_gear_merges_by_ability_and_heavy_items_cannot_be_stored()
    {
        Sword.weightInventory = 0;
        Owned.AddItem(Sword, 1, new ItemInstance { Ability = "a", IsEquip = true });
        Owned.AddItem(Sword, 1, new ItemInstance { Ability = "a" });
        Owned.AddItem(Sword, 1, new ItemInstance { Ability = "a", Level = 9 });
        Owned.AddItem(Sword, 1, new ItemInstance { Ability = "b" });
        Gold.weightInventory = 2;
        Owned.AddItem(Gold, 5);

        // The equipped piece stays alone. The next two share ability "a" and merge despite their
        // different levels, "b" gets its own slot, and gold of weight 2 is refused.
        Assert.Equal([1, 2, 1], Owned.slots.Select(slot => slot.quantity));
    }

    [Fact]
    public void Claims_and_payments_change_quantities_by_exactly_their_amounts_whatever_the_clock_does()
    {
        BaseItem[] items = [Gold, Energy, Database.gemItem];
        var steps = Gen.Select(Gen.Int[0, 2], Gen.Int[-60, 60], Gen.Int[-3000, 3000]).List[1, 30];
        // A hundred sequences are drawn once. Balances restart at zero for each, but the clock
        // runs on from wherever the last one left it.
        foreach (var sequence in steps.List[100].Single())
        {
            Owned.slots.Clear();
            int[] expected = new int[items.Length];
            foreach (var (index, amount, minutes) in sequence)
            {
                // A positive amount is a claim and passes; zero or less is a payment that must be
                // covered. With 5 owned, -6 must fail and leave 5.
                bool affordable = expected[index] + amount >= 0;
                bool done =
                    amount > 0
                        ? new ItemInventoryReward { item = items[index], amount = amount }.Claim()
                        : new ItemInventoryRequirement { item = items[index], amount = -amount }.FillRequirement(null);
                expected[index] += affordable ? amount : 0;
                PassMinutes(minutes);

                Assert.Equal(affordable, done);
                Assert.Equal(expected, items.Select(Owned.GetQuantity));
                // Index 1 is energy. Pending regeneration fills only the gap up to 30: with 12
                // owned at most 18, with 40 owned none. It must not enter the owned quantity.
                Assert.InRange(
                    Player.SaveInfoEnergy.GetRestEnergyRegeneration(expected[1]),
                    0,
                    Math.Max(0, 30 - expected[1])
                );
            }
        }
    }

    [Fact]
    public void Lookups_fall_back_to_the_whole_catalogue_and_the_first_icon()
    {
        // An unknown category falls back to a search of everything, whereas a known category
        // without the item, or a wrong type, gives null.
        Assert.Same(Gold, Database.GetItem<BaseItem>("gold", "no such category"));
        Assert.Null(Database.GetItem<BaseItem>("gold", CategoryIds.Gem));
        Assert.Null(Database.GetItem<ItemRarity>("gold"));
        Assert.Same(Gold.Icon, Gold.GetIcon("Frame"));
        Assert.Null(Gold.GetIconDict("Frame"));
        Assert.Null(Gold.GetIcon(-1));

        Database.ClaimFragment(2, 0);
        Database.ClaimFragment(2, 99);
        Assert.Equal(("scroll_weapon", 2), (Assert.Single(Owned.slots).item, Owned.slots[0].quantity));
    }
}
