namespace Wallwright.Data;

/// <summary>The campaign, in order.</summary>
public sealed class ListStageConfig
{
    public List<Stage> stages = [];

    public ListStageConfig() { }

    public ListStageConfig(List<Stage> stages) => this.stages = stages;

    public Stage? Find(int stageID) => stages.Find(stage => stage.stage_id == stageID);
}

public sealed class ListStageConfigEvent : EventAsset<ListStageConfig>;
