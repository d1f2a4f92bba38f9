namespace Wallwright.Engine;

/// <summary>The trees that wait to be laid out.</summary>
sealed class LayoutQueue : EngineService
{
    readonly Queue<SceneObject> waiting = new();
    readonly HashSet<SceneObject> queued = [];
    bool isRebuilding;

    /// <summary>The running canvases, which follow their cameras and scalers.</summary>
    public List<Canvas> Canvases { get; } = [];

    public void Add(SceneObject root)
    {
        // A rebuild covers its whole tree, so the sizes that it sets call for no second one.
        if (!isRebuilding && queued.Add(root))
            waiting.Enqueue(root);
    }

    public void Flush()
    {
        while (waiting.TryDequeue(out var root))
        {
            queued.Remove(root);
            if (root.IsActive)
                Rebuild(root);
        }
    }

    public void Rebuild(SceneObject root)
    {
        isRebuilding = true;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            isRebuilding = false;
        }
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Layout)
            return;

        foreach (var canvas in Canvases)
            canvas.Fit();
        Flush();
    }

    static void Arrange(SceneObject subject, Axis axis)
    {
        if (Layout.Working<ContentFitter>(subject)?.Fits(axis) == true)
            subject.EnsureRect().SetSize(axis, Layout.PreferredSize(subject, axis));
        Layout.Working<LayoutGroup>(subject)?.Arrange(axis);

        foreach (var child in subject.ChildSpan)
        {
            if (child.ActiveSelf)
                Arrange(child, axis);
        }
    }
}
