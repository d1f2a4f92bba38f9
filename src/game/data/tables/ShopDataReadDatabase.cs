/*
 * Parses shop cells, where '|' parts the rewards and ';' parts a name from its number. PareReward
 * builds new rewards through CreateReward, while UpdateRequirementOptions and
 * UpdateSingleRequirement write into requirements that already exist. Both paths take their number
 * from AmountIn, but a missing one throws for a reward and counts as 0 for a requirement.
 */
using System.Globalization;

namespace Vuvedi.TableImport;

/// <summary>Ties the shop table to its assets, and reads its reward and requirement cells.</summary>
public sealed class ShopDataReadDatabase() : FeatureImporter("Shop")
{
    public const string FreeRequirement = "Free";
    public const string AdsRequirement = "Ads";
    public const string NonConsumable = "NonConsumable";
    public const string Consumable = "Consumable";

    public BaseItemNameConfig itemNameConfig = null!;
    public List<IRequirement> requirements = [];
    public ShopDataVariable shopDataVariable = null!;
    public ListIAPItemVariable iapConfig = null!;

    /// <summary>Reads "gold;100|gem;5". Pairs that name no item are left out.</summary>
    public IReward? PareReward(string rewardDataString)
    {
        // One pair gives its bare reward, or null for an unknown item; two or more give a
        // ListReward, even if only one of them is known.
        string[] pairs = rewardDataString.Split('|');
        return pairs is [var only]
            ? CreateReward(only)
            : new ListReward { rewards = [.. pairs.Select(CreateReward).OfType<IReward>()] };
    }

    /// <summary>Reads "gold;100". A known item without a whole amount throws.</summary>
    public IReward? CreateReward(string rewardPair)
    {
        string[] parts = rewardPair.Split(';');
        // Checked before the amount, so an unknown name gives null even when its number is missing
        // too.
        if (itemNameConfig.GetItemFromName(parts[0]) is not { } item)
            return null;

        int amount = AmountIn(parts) ?? throw new FormatException($"'{rewardPair}' holds no amount.");
        return item is ItemPackage package
            ? new PackageReward
            {
                item = package,
                amount = amount,
                extractByAmount = true,
            }
            : new ItemInventoryReward { item = item, amount = amount };
    }

    /// <summary>Writes "Free;3", "Ads;2" or "gem;50" into a requirement of that kind, and leaves others alone.</summary>
    public void UpdateSingleRequirement(string requirementData, IRequirement? requirement)
    {
        string[] parts = requirementData.Split(';');
        int number = AmountIn(parts) ?? 0;
        // Text and object must agree in kind: "Free;3" on an ads requirement changes nothing.
        switch (parts[0], requirement)
        {
            // The type is written in full because the constant of the same name hides it in this
            // class.
            case (FreeRequirement, Wallwright.Data.FreeRequirement free):
                SetNumberTimeAvailable(free.availableControl, number);
                break;
            case (AdsRequirement, RewardAdsRequirement ads):
                SetNumberTimeAvailable(ads.availableControl, number);
                break;
            // Excluding both keywords keeps them from being looked up as items; an unknown item
            // leaves the old cost in place.
            case (not (FreeRequirement or AdsRequirement), ItemInventoryRequirement cost)
                when itemNameConfig.GetItemFromName(parts[0]) is { } item:
                (cost.item, cost.amount) = (item, number);
                break;
        }
    }

    public void SetNumberTimeAvailable(IAvailableControl? availableControl, int numberTime)
    {
        if (availableControl is NumberTimeAvaiable limit)
            limit.numberTime = numberTime;
    }

    public void UpdateRequirementOptions(IEnumerable<string> requirementPairs, RequirementOptions? requirementOptions)
    {
        // Pairs go by position and stop at the shorter side; null options count as none.
        foreach (var (text, option) in requirementPairs.Zip(requirementOptions?.requirements ?? []))
            UpdateSingleRequirement(text, option);
    }

    /// <summary>
    /// Gives null for "gold", "gold;" or "gold;1.5", leaving each caller to choose between throwing
    /// and 0.
    /// </summary>
    static int? AmountIn(string[] parts) =>
        int.TryParse(parts.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out int amount) ? amount : null;
}
