namespace Wallwright.Data;

/// <summary>The campaign, in order.</summary>
public sealed class ListStageConfig
{
    /// <summary>The game looks a stage up by its id, so a second stage of an id could never be played.</summary>
    [Count(1)]
    [Unique(nameof(Stage.stage_id))]
    public List<Stage> stages = [];

    public ListStageConfig() { }

    public ListStageConfig(List<Stage> stages) => this.stages = stages;

    public Stage? Find(int stageID) => stages.Find(stage => stage.stage_id == stageID);
}

public sealed class ListStageConfigEvent : EventAsset<ListStageConfig>;
