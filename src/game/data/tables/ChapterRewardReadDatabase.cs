namespace Vuvedi.TableImport;

/// <summary>Ties the chapter reward table to its asset.</summary>
public sealed class ChapterRewardReadDatabase() : FeatureImporter("Chapter Reward")
{
    public BaseItemNameConfig itemNameConfig = null!;
    public ChapterRewardConfigVariable dataVariable = null!;
    public ListStageConfigVariable listStageConfigData = null!;
}
