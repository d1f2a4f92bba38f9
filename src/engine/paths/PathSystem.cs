namespace Wallwright.Engine;

/// <summary>A scene's grid graphs. They are scanned when it starts; after that, whoever changes a wall says so.</summary>
public sealed class PathSystem : Component
{
    readonly List<Rect> queuedAreas = [];

    /// <summary>The running one that was enabled last, if any.</summary>
    public static PathSystem? Active => Runtime.Service<Traffic>().Systems is [.., var last] ? last : null;

    public List<GridGraph> Graphs { get; set; } = [];

    public void Rescan()
    {
        queuedAreas.Clear();
        foreach (var graph in Graphs)
            graph.Rescan();
    }

    /// <summary>Has the nodes in a world area tested again, at <see cref="FlushUpdates"/> or before agents next move.</summary>
    public void QueueUpdate(Rect area) => queuedAreas.Add(area);

    public void FlushUpdates()
    {
        foreach (var area in queuedAreas)
        {
            foreach (var graph in Graphs)
                graph.Rescan(area);
        }

        queuedAreas.Clear();
    }

    protected override void OnEnabled() => Runtime.Service<Traffic>().Systems.Add(this);

    protected override void OnStart() => Rescan();

    protected override void OnDisabled() => Runtime.Service<Traffic>().Systems.Remove(this);
}
