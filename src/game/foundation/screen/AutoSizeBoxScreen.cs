/*
 * Builds the walls on start from the camera's actual view, then resizes them whenever
 * UpdateViewSize brings an expected size. Both paths end in PositionWall, which works around the
 * stored camera centre.
 */
namespace ParroLib.Utils;

/// <summary>Surrounds the main camera's view with four trigger walls.</summary>
public sealed class AutoSizeBoxScreen : ViewSizeChange
{
    /// <summary>The thickness of a wall.</summary>
    public float colDepth = 4;

    /// <summary>The gap between the view's edge and a wall.</summary>
    public float extraDistance;

    SceneObject? topCollider;
    SceneObject? bottomCollider;
    SceneObject? leftCollider;
    SceneObject? rightCollider;
    /// <summary>
    /// Read only when the walls are built, so a resize keeps the old centre even if the camera has
    /// moved.
    /// </summary>
    Vector2 cameraPos;

    public void CreateColliderWall()
    {
        Rebuild(ref topCollider, "NAME_WALL_TOP");
        Rebuild(ref bottomCollider, "NAME_WALL_BOTTOM");
        Rebuild(ref rightCollider, "NAME_WALL_RIGHT");
        Rebuild(ref leftCollider, "NAME_WALL_LEFT");

        var view = CameraExtension.RequireMain().View;
        cameraPos = view.Centre;
        PositionWall(view.Size);
    }

    public void PositionWall(Vector2 expectViewSize)
    {
        // For a 10 by 20 view, a gap of 1 and a depth of 4, inner is 12 by 22 and reach is (8,
        // 13). The right wall then spans x from 6 to 10, one unit beyond the edge at 5.
        var inner = expectViewSize + new Vector2(2 * extraDistance);
        var reach = (inner + new Vector2(colDepth)) / 2;
        Place(rightCollider, new(reach.X, 0), inner with { X = colDepth });
        Place(leftCollider, new(-reach.X, 0), inner with { X = colDepth });
        Place(topCollider, new(0, reach.Y), inner with { Y = colDepth });
        Place(bottomCollider, new(0, -reach.Y), inner with { Y = colDepth });
    }

    public override void UpdateViewSize(Vector2 expectViewSize)
    {
        base.UpdateViewSize(expectViewSize);
        PositionWall(expectViewSize);
    }

    protected override void OnStart() => CreateColliderWall();

    void Rebuild(ref SceneObject? wall, string name)
    {
        // Lets the walls be built again without leaving the old ones behind.
        wall?.Destroy();
        wall = new SceneObject(name).Tagged("World").OnLayer("Wall").With(new BoxCollider()).Place(Object);
    }

    void Place(SceneObject? wall, Vector2 offset, Vector2 size)
    {
        // Skips walls that are not built yet, as when a resize arrives before the start.
        if (wall.Exists())
            (wall.LocalScale, wall.Position) = (size, cameraPos + offset);
    }
}
