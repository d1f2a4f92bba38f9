/*
 * Divides the main camera's view into nodes when the scene starts, resizes the first graph to that
 * many columns and rows, and rescans so that paths use the new size. Without a camera or a graph
 * it logs an error and changes nothing.
 */
namespace Wallwright.Board;

/// <summary>Sizes the first path graph to the camera's view, for a scene that has no <see cref="BottomAligner"/>.</summary>
public sealed class GridSizeCalculator : Component
{
    public float nodeSize = 0.25f;
    public int extraRowsEachSide = 5;

    public int rows { get; private set; }
    public int columns { get; private set; }

    public void CalculateGridSize()
    {
        if (Camera.Main is not { } camera || PathSystem.Active is not { Graphs: [var graph, ..] } paths)
        {
            Log.Error("No GridGraph found!");
            return;
        }

        // A half height of 5 and an aspect of 0.5 give, with nodes of 0.25, 20 columns and 40 + 2
        // * 5 = 50 rows.
        float height = 2 * camera.HalfHeight;
        columns = Maths.FloorToInt(height * Screen.Aspect / nodeSize);
        rows = Maths.FloorToInt(height / nodeSize) + 2 * extraRowsEachSide;
        graph.Resize(columns, rows, nodeSize);
        paths.Rescan();
    }

    protected override void OnStart()
    {
        CalculateGridSize();
        Log.Info($"Rows: {rows}, Columns: {columns}");
    }
}
