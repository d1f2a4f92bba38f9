namespace Wallwright.Data;

/// <summary>The results of the stages that were won.</summary>
public sealed class ListStageSave
{
    public List<StageSave> saveStages = [];

    public StageSave? GetStageSave(int stageId) => saveStages.Find(stage => stage.stageId == stageId);
}

/// <summary>The fraction of its health that the base kept on one stage.</summary>
public sealed class StageSave
{
    [Within(0, 10_000)]
    public int stageId = -1;

    [Within(0, 1)]
    public float hpPercent;

    /// <summary>How many of the chapter's three rewards this result earns.</summary>
    public int NumberCanClaim() =>
        hpPercent switch
        {
            >= 1 => 3,
            >= 0.5f => 2,
            _ => 1,
        };
}
