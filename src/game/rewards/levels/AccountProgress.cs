namespace Wallwright.Rewards;

/// <summary>The level, from 0, that the player's experience has earned, and the share of the way to the next.</summary>
public readonly record struct AccountProgress(int Level, float Fill)
{
    public static AccountProgress Current(LevelRewardConfigVariable table) =>
        Of(
            table.Value.levelRewardSlots,
            Profile.Currency.playerLevel,
            Profile.Inventory.GetQuantity(GameDatabase.Instance.expItem)
        );

    /// <summary>Row n is the way from level n to level n + 1, so the top level has no row.</summary>
    public static AccountProgress Of(List<Vuvedi.TableImport.LevelRewardSlot> rows, int storedLevel, int exp)
    {
        // A level below the first can only come from a damaged save, and must not cost the player the home screen.
        int level = Math.Max(storedLevel, 0);
        if (level < rows.Count && exp >= rows[level].expTotal)
            level = rows.Last(row => row.expTotal <= exp).level;
        if (level >= rows.Count)
            return new(level, 1);

        int earnedBefore = level == 0 ? 0 : rows[level - 1].expTotal;
        return new(level, (float)(exp - earnedBefore) / rows[level].exp);
    }
}
