namespace Wallwright.Screens;

/// <summary>Fills a recycled list with the stages of the shell's configuration.</summary>
public sealed class StageScrollview : IRecycledSource
{
    const float CellLength = 800;

    readonly StageElement stageElement;
    readonly List<Stage> stages;

    public StageScrollview(SceneObject scrollView)
    {
        ScrollViewGO = scrollView;
        stages = LocalDataManager.GetInstance().GetData<ListStageConfig>()?.stages ?? [];
        var scroller = scrollView.GetOrAdd<RecycledList>();
        stageElement = scroller.Part<StageElement>("StageElement");
        stageElement.Object.SetActive(false);

        scroller.Spacing = 0;
        scroller.Source = this;
        scroller.Reload();
    }

    public SceneObject ScrollViewGO { get; }

    public int GetNumberOfCells(RecycledList scroller) => stages.Count;

    public float GetCellViewSize(RecycledList scroller, int dataIndex) => CellLength;

    public RecycledCell GetCellView(RecycledList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(stageElement);
        cell.Object.SetActive(true);
        cell.SetData(stages[dataIndex]);
        return cell;
    }
}
