namespace Wallwright.Data;

/// <summary>An amount of a loot package. Extracting draws its contents; claiming gives the last draw.</summary>
public class PackageReward : BaseReward, IRewardQuantity, MultiReward, IRewardCanModify, IMemoryLocation
{
    public const string KEY_APPEND_CHAR = "+";

    public ItemPackage item = null!;

    [Within(0, 1_000_000_000)]
    public int amount = 1;

    /// <summary>Draw once for each unit, instead of multiplying a single draw.</summary>
    public bool extractByAmount;

    /// <summary>The same choice for each nested package, in the order they come up.</summary>
    public List<bool> subLevelExtractByAmount = [];

    /// <summary>Keeps the last draw until it is claimed.</summary>
    public bool IsLockReward;
    public IModifyReward? modifyReward;

    List<IReward>? extractRewards;
    string? locationCode;

    public int Amount => modifyReward?.GetAmount(amount) ?? amount;
    public ItemPackage ItemPackage => item;

    /// <summary>Whether any package that this one holds may be drawn once for each of its units.</summary>
    public bool NestedDrawEach => extractByAmount || subLevelExtractByAmount.Contains(true);

    public virtual List<IReward> ExtractRewards()
    {
        if (IsLockReward && extractRewards is { Count: > 0 })
            return extractRewards;

        extractRewards = [];
        int nested = 0;
        foreach (var drawn in Draw())
        {
            if (drawn.item is ItemPackage package)
                extractRewards.Add(Nest(package, drawn.quantity, nested++));
            else
                extractRewards.AddRange(SplitIntoSlots(drawn));
        }

        SetLocation(locationCode);
        return extractRewards;
    }

    public virtual int GetAmount() => Amount;

    public virtual void SetModifyCtrl(IModifyReward? modifyReward) => this.modifyReward = modifyReward;

    public virtual IModifyReward? GetModifyCtrl() => modifyReward;

    public virtual void SetLocation(string? location)
    {
        locationCode = location;
        foreach (var reward in extractRewards?.OfType<IMemoryLocation>() ?? [])
            reward.SetLocation(location);
    }

    public override Sprite? GetIcon() => item.Icon;

    public override string GetText() => "x" + StringUtils.convertMoneyAndAddText(Amount);

    public override string GetName() => item.Name;

    public override IReward Clone() =>
        new PackageReward
        {
            item = item,
            amount = amount,
            extractByAmount = extractByAmount,
            subLevelExtractByAmount = [.. subLevelExtractByAmount],
            IsLockReward = IsLockReward,
            locationCode = locationCode,
            modifyReward = modifyReward?.Clone(),
        };

    protected override bool ClaimReward()
    {
        var contents = extractRewards;
        if (contents == null)
        {
            // Nobody has seen this draw, so it is not kept: the next claim must not repeat it.
            contents = ExtractRewards();
            extractRewards = null;
        }

        contents.ForEach(reward => reward.Claim());
        IsLockReward = false;
        return true;
    }

    /// <summary>
    /// The totals of each item and rarity, in the order first drawn. Drawn once for each unit up to the most that a
    /// claim may draw; past that, which only a count that comes at the claim can reach, each draw stands for several
    /// units, so that nothing of the amount is lost.
    /// </summary>
    IEnumerable<ItemTreasureInfo> Draw()
    {
        int units = Amount;
        if (units <= 0)
            return [];

        int draws = extractByAmount ? Math.Min(units, ClaimCost.MostWork) : 1;
        OrderedDictionary<string, ItemTreasureInfo> totals = [];
        for (int draw = 0; draw < draws; draw++)
            Total(totals, item.Extract(), UnitsOfDraw(units, draws, draw));

        return totals.Values;
    }

    /// <summary>The units that a draw stands for when <paramref name="units"/> are shared over <paramref name="draws"/>.</summary>
    static int UnitsOfDraw(int units, int draws, int draw) => units / draws + (draw < units % draws ? 1 : 0);

    void Total(OrderedDictionary<string, ItemTreasureInfo> totals, ItemTreasureInfo?[] results, int factor)
    {
        foreach (var result in results)
        {
            if (result?.item == null)
            {
                Log.Warning($"An entry of the package '{item.ID}' matches no item and was skipped.");
                continue;
            }

            string key = result.item.ID + KEY_APPEND_CHAR + result.rarityID;
            totals.TryAdd(key, new() { item = result.item, rarityID = result.rarityID });
            // A large amount of a large quantity stops at the top of a balance rather than wrap round to a debt.
            totals[key].quantity = int.CreateSaturating(totals[key].quantity + (long)result.quantity * factor);
        }
    }

    PackageReward Nest(ItemPackage package, int quantity, int index) =>
        new()
        {
            item = package,
            amount = quantity,
            extractByAmount = index < subLevelExtractByAmount.Count ? subLevelExtractByAmount[index] : extractByAmount,
        };

    /// <summary>
    /// A reward for each slot that the drawn quantity takes, or one for all of it where it stacks. A claim makes at most
    /// as many as it may draw: each further slot would be one more reward to make, so what lies past that, which only a
    /// count that comes at the claim can reach, is named in the log instead.
    /// </summary>
    static IEnumerable<IReward> SplitIntoSlots(ItemTreasureInfo drawn)
    {
        int weight = drawn.item.weightInventory;
        long slots = weight == 0 ? 1 : (long)drawn.quantity * weight;
        if (slots <= 0)
            yield break;
        if (slots == 1)
        {
            yield return Slot(drawn, drawn.quantity);
            yield break;
        }

        int share = 1 / weight;
        int count = (int)Math.Min(slots, ClaimCost.MostWork);
        if (slots > count && weight == 1)
            Log.Error(
                $"A draw of {drawn.quantity} {drawn.item.ID} would take a slot for each, more than the {ClaimCost.MostWork} rewards that a claim may make; the other {slots - count} were not given."
            );
        for (int i = 0; i < count; i++)
            yield return Slot(drawn, share);
    }

    static ItemInventoryReward Slot(ItemTreasureInfo drawn, int amount) =>
        new()
        {
            item = drawn.item,
            amount = amount,
            extendData = NewPiece(drawn),
        };

    static ItemInstance? NewPiece(ItemTreasureInfo drawn) =>
        drawn.item is CharacterEquipmentItem piece
            ? new() { Rarity = drawn.rarityID, Ability = piece.AddRandomAbility() }
            : null;
}
