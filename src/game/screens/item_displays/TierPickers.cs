namespace Wallwright.Screens;

/// <summary>Pickers that hold one frame for each rarity tier.</summary>
public static class TierPickers
{
    public static void ShowTier(this List<ImageSpritePicker> pickers, ItemRarityTier? tier)
    {
        if (tier == null)
            return;

        foreach (var picker in pickers)
            picker.setFrameIndex(tier.tierLevel - 1);
    }
}
