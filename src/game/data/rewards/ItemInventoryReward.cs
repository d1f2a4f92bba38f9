/*
 * Adds a quantity of one item to the player's inventory when claimed. The configured amount passes
 * through the optional modifier at each read of Amount, so the text shown and the quantity given
 * follow the same rule. Clones can share extendData because ClaimReward hands the inventory a deep
 * copy, while the modifier is cloned along with the reward.
 */
namespace Wallwright.Data;

/// <summary>An amount of one item.</summary>
public class ItemInventoryReward : BaseReward, IRewardQuantity, ICanBeSpecialReward, IRewardCanModify, IMemoryLocation
{
    public BaseItem item = null!;

    [Within(0, 1_000_000_000)]
    public int amount = 1;
    public IExtendData? extendData;
    public IModifyReward? modifyReward;

    /// <summary>
    /// With an amount of 100 and a modifier that doubles, this is 200; without a modifier it is
    /// 100. The field itself stays unchanged.
    /// </summary>
    public int Amount => modifyReward?.GetAmount(amount) ?? amount;

    [Transient]
    public string? LocationCode { get; set; }

    public virtual int GetAmount() => Amount;

    public virtual bool IsSpecial() => item is CharacterEquipmentItem;

    public virtual void SetModifyCtrl(IModifyReward? modifyReward) => this.modifyReward = modifyReward;

    public virtual IModifyReward? GetModifyCtrl() => modifyReward;

    public virtual void SetLocation(string? location) => LocationCode = location;

    public override Sprite? GetIcon() => item.Icon;

    public override string GetText() => StringUtils.convertMoneyAndAddText(Amount);

    public override string GetName() => item.Name;

    /// <summary>The clone shares the instance data.</summary>
    public override IReward Clone() =>
        new ItemInventoryReward
        {
            item = item,
            amount = amount,
            LocationCode = LocationCode,
            extendData = extendData,
            modifyReward = modifyReward?.Clone(),
        };

    protected override bool ClaimReward()
    {
        // A copy, or levelling the owned piece would level the reward and every later claim of it.
        GameDatabase.Instance.Inventory.AddItem(item, Amount, Copier.DeepCopy(extendData));
        return true;
    }
}
