namespace Vuvedi.TableImport;

/// <summary>Ties the daily gift table to its asset.</summary>
public sealed class DailyGiftReadDatabase : ConfigAsset
{
    public DailyGiftDataVariable dailyGiftDataVariable = null!;
}
