using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Progression;

/// <summary>
/// What a level of a piece of gear buys: each level past the first adds to the piece's bonus the share that the piece's
/// row of the upgrade table gives (its <c>levelIncrease</c>), the row that also caps its level. The team's power is
/// the forge's slots' and does not move with a piece.
/// </summary>
public static partial class GearLevels
{
    /// <summary>The piece's bonus at its level, as a multiple of the bonus at its first level.</summary>
    public static float Growth(SlotInventory piece) => Growth(piece, piece.dataExtend?.Level ?? 1);

    /// <inheritdoc cref="Growth(SlotInventory)"/>
    public static float Growth(SlotInventory piece, int level)
    {
        // Gems have no levels to buy, so theirs stays at the first.
        if (piece.GetItem() is not CharacterEquipmentItem item || piece.category == GemGroups.Category)
            return 1;

        var rarity = (piece.dataExtend as ItemInstance)?.ItemRarity ?? item.itemRarity;
        if (GameDatabase.Instance.upgradeByRarityInfo.Value.FindStatsData(item, rarity) is not { } row)
            return 1;

        int levelsPastFirst = Math.Clamp(level, 1, row.maxLevel) - 1;
        return 1 + row.levelIncrease * levelsPastFirst;
    }

    /// <summary>The bonus's text with each share in it grown so: 8% grown by a tenth reads "Ember deals 8.8% more damage."</summary>
    public static string Describe(AbilityShooterItem bonus, float growth)
    {
        string text = bonus.Description;
        if (growth == 1)
            return text;

        return Share().Replace(text, share => $"{Grown(share.Groups[1].Value, growth)}%");
    }

    static string Grown(string share, float growth) =>
        MathF.Round(float.Parse(share, CultureInfo.InvariantCulture) * growth, 2).ToText();

    [GeneratedRegex(@"(\d+(?:\.\d+)?)%")]
    private static partial Regex Share();
}
