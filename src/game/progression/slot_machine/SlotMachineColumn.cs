/*
 * Drives the cells of one reel and tells the popup when they have all landed. The cells are
 * measured on first use, and Spin then gives them the same timings, so they move as one strip.
 */
namespace Wallwright.Progression;

/// <summary>One reel of three cells.</summary>
public sealed class SlotMachineColumn : Component
{
    const int Cells = 3;

    int _itemCompleteCount;

    /// <summary>
    /// The first access must find the cells at rest, since their positions give the reel's
    /// measures.
    /// </summary>
    List<SlotMachineItem> _itemList => field ??= MeasureCells();

    public void Spin(List<float> spinData, List<PowerupData> columnData)
    {
        _itemCompleteCount = 0;
        // Target 1 gives the indices 3, 4 and 5, modulo 3 that is 0, 1 and 2, so each cell's
        // target is its own current height.
        var targets = GenerateFinalPos(1);
        foreach (var (cell, data) in _itemList.Zip(columnData))
            cell.StartSpin(spinData, targets, data);
    }

    /// <summary>The height of each cell when the reel stops with that cell in the middle.</summary>
    public List<float> GenerateFinalPos(int target) =>
        target is >= 0 and < Cells
            ? [.. Enumerable.Range(Cells + 1 - target, Cells).Select(i => _itemList[i % Cells].Object.LocalPosition.Y)]
            : [];

    /// <summary>A cell has landed.</summary>
    public void EndTween()
    {
        if (++_itemCompleteCount == _itemList.Count)
            Object.GetInParents<PopupSlotMachine>()?.EndTween();
    }

    public void Skip() => _itemList.ForEach(cell => cell.Skip());

    public void SetDefault() => _itemList.ForEach(cell => cell.SetDefault());

    List<SlotMachineItem> MeasureCells()
    {
        var cells = Object.GetAllInChildren<SlotMachineItem>(includeInactive: true);
        Vector2 first = cells[0].Object.LocalPosition;
        Vector2 last = cells[^1].Object.LocalPosition;
        float bottom = last.Y - 0.8f * cells[0].Rect.Height;
        // With cells 100 apart this is 100 + 200 = 300, one full round of the reel, which a cell
        // jumps up when it wraps.
        float fixedDistance = MathF.Abs(cells[1].Object.LocalPosition.Y - first.Y) + Vector2.Distance(first, last);
        Log.Info($"{first.Y.ToText()} | {bottom.ToText()} | {fixedDistance.ToText()}");
        cells.ForEach(cell => cell.SetBaseData(first.Y, bottom, fixedDistance));
        return cells;
    }
}
