/*
 * Gives data tests short names for common records and a player whose inventory is emptied before
 * each test, so that quantities start from nothing.
 */
using Vuvedi.Data;

namespace Wallwright.Tests;

/// <summary>The shipped catalogue, with a player who owns nothing.</summary>
public abstract class DataTest : GameTest
{
    /// <summary>
    /// Runs after the GameTest constructor and before any derived one, so a subclass can add its
    /// own starting items.
    /// </summary>
    protected DataTest() => Owned.slots.Clear();

    protected static GameDatabase Database => GameDatabase.Instance;
    protected static PlayerData Player => Database.PlayerData;
    protected static Vuvedi.Core.Inventory Owned => Database.Inventory;
    protected static BaseItem Gold => Database.goldItem;
    protected static BaseItem Energy => Database.energyItem;
    protected static CharacterEquipmentItem Sword => Assets.Get<CharacterEquipmentItem>("gear/weapon_a_0");
    protected static CharacterEquipmentSlot WeaponSlot => Assets.Get<CharacterEquipmentSlot>("slots/weapon");

    protected static ItemRarity Rarity(string key) => Assets.Get<ItemRarity>($"rarities/{key}");

    protected static ItemInventoryReward GoldReward(int amount) => new() { item = Gold, amount = amount };

    /// <summary>
    /// Counts from the current clock, so calls add up: 5 then 10 is 15 minutes.
    /// </summary>
    protected void PassMinutes(double minutes) => Time.AdjustTime(Time.GetUtcNow().AddMinutes(minutes));
}
