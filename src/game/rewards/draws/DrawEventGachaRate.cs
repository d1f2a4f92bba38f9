namespace Wallwright.Rewards;

/// <summary>Lists the odds of a draw: its rarities, then its item tiers. The weights must be whole percentages.</summary>
public sealed class DrawEventGachaRate : Component
{
    public ItemPackage drawEpicData = null!;
    public List<Label> texts = [];

    public List<string> GetTexts() =>
        drawEpicData.items is [CategoryExtractConfig odds, ..]
            ?
            [
                .. odds.rarityTier.Select(static tier => $"{tier.weight}%"),
                .. odds.itemTier.Select(static tier => $"{tier.weight}%"),
            ]
            : [];

    public void SetTexts()
    {
        var rates = GetTexts();
        foreach (var (index, label) in texts.Index())
            label.Text = rates.ElementAtOrDefault(index) ?? "";
    }

    protected override void OnEnabled() => SetTexts();
}
