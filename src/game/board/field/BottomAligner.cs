namespace Wallwright.Board;

/// <summary>
/// The root of the battle field. It stands on the view's bottom left corner, scaled so that one local unit is one
/// board cell, and fits the path graphs to that frame.
/// </summary>
public sealed class BottomAligner : SingletonMono<BottomAligner>
{
    const int NodesPerCell = 4;

    public Camera? targetCamera;

    /// <summary>The size of the frame, in cells.</summary>
    public float baseAspectWidth = 9;
    public float baseAspectHeight = 20;
    public float baseNodeSize = 1;
    public int minWidth = 1;
    public int minDepth = 1;

    // These have no effect: the frame and its graphs follow the camera's view.
    public int baseScreenWidth = 1920;
    public int baseScreenHeight = 1080;
    public int baseGridWidth = 50;
    public int baseGridDepth = 50;

    /// <summary>The parent of the heroes that are built.</summary>
    public SceneObject SpawnTower = null!;

    public float rectWidth { get; private set; }
    public float rectHeight { get; private set; }
    public Vector2 bottomLeft { get; private set; }

    /// <summary>False when there is no camera to align with.</summary>
    public bool AlignObjects()
    {
        if (!targetCamera.Exists())
        {
            Log.Error("Camera phải là orthographic và được gán vào script.");
            return false;
        }

        rectWidth = targetCamera.View.Width;
        rectHeight = rectWidth * (baseAspectHeight / baseAspectWidth);
        bottomLeft = targetCamera.View.Min;
        Object.Position = bottomLeft;
        Object.LocalScale = new(rectWidth / baseAspectWidth);
        return true;
    }

    public void ResizeGridGraph(float rectWidth, float rectHeight, Vector2 bottomLeft)
    {
        if (PathSystem.Active is not { } paths)
            return;

        float nodeSize = baseNodeSize * (rectWidth / baseAspectWidth) / NodesPerCell;
        int columns = Math.Max(Maths.RoundToInt(rectWidth / nodeSize), minWidth);
        int rows = Math.Max(Maths.RoundToInt(rectHeight / nodeSize), minDepth);
        foreach (var graph in paths.Graphs)
        {
            graph.Resize(columns, rows, nodeSize);
            graph.Centre = bottomLeft + new Vector2(columns, rows) * nodeSize / 2;
        }

        paths.Rescan();
    }

    /// <summary>Once is enough: the game's screen keeps its size whatever happens to the window.</summary>
    protected override void OnStart()
    {
        targetCamera ??= Camera.Main;
        if (AlignObjects())
            ResizeGridGraph(rectWidth, rectHeight, bottomLeft);
    }
}
