/*
 * Turns the running renderers of the loaded scenes into one sorted draw list, once per draw phase
 * while enabled or whenever Paint is called. Fill walks the object trees with Collect, which
 * appends to the shared entries, and DrawFrom then sorts and draws them. A sorting group is one
 * entry among its neighbours; when its turn comes, its contents are collected onto the end of the
 * same list and drawn by a nested DrawFrom.
 */
using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>Finds the running renderers, sorts them and has them fill the draw list.</summary>
sealed class ScenePainter : EngineService
{
    readonly List<Entry> entries = [];
    readonly Atlas atlas;

    public ScenePainter()
    {
        atlas = Atlas.Current;
        List = new(atlas);
    }

    public bool Enabled { get; set; }
    public float PixelDensity { get; set; } = 1;
    public DrawList List { get; }

    public void Paint()
    {
        // The batch count is read before Fill begins the list again, so it is the one the previous
        // fill left.
        atlas.BeginFrame(PixelDensity, List.Batches.Length);
        Fill();

        // The first pass only told the atlas what it lacks, so that all of it could be painted at once.
        if (atlas.PaintOrders())
            Fill();
        atlas.EndFrame();
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Draw && Enabled)
            Paint();
    }

    static SortingGroup? GroupOn(SceneObject subject)
    {
        foreach (var group in subject.SortingGroups)
        {
            if (group.IsRunning)
                return group;
        }

        return null;
    }

    void Fill()
    {
        var camera = Camera.Main;
        List.Begin(PixelDensity, camera?.Background ?? Color.Black);
        entries.Clear();
        var scenes = World.LoadedScenes;
        for (int i = 0; i < scenes.Count; i++)
        {
            foreach (var root in scenes[i].RootList)
                Collect(root, new(camera, IsOverlay: false));
        }

        DrawFrom(0);
        List.End();
    }

    void Collect(SceneObject subject, View view, bool openGroup = false)
    {
        if (!subject.IsActive)
            return;

        // The walk stops at a running group, so its subtree sorts as a unit. When DrawFrom opens
        // that group it passes openGroup, without which the group would add itself again without
        // end; children don't inherit the flag, so nested groups stay single entries.
        if (!openGroup && GroupOn(subject) is { } group)
        {
            Add(group, view, group.SortingLayer, group.SortingOrder, group.SortsByY);
            return;
        }

        foreach (var renderer in subject.Renderers)
        {
            if (!renderer.IsRunning)
                continue;

            if (renderer is ViewRoot root)
            {
                // A hidden root also drops the subject's remaining renderers and all its children.
                if (!root.IsShown)
                    return;
                view = new(root.ViewCamera, root.ViewCamera == null);
            }

            Add(renderer, view, renderer.SortingLayer, renderer.SortingOrder, renderer.SortsByY);
        }

        var children = subject.ChildSpan;
        for (int i = 0; i < children.Length; i++)
        {
            Prefetch.Ahead(children, i);
            Collect(children[i], view);
        }
    }

    void Add(Component source, View view, string layer, int order, bool sortsByY)
    {
        // Without a main camera, whatever lies under no view root is left out.
        if (view is { Camera: null, IsOverlay: false })
            return;

        // Lower objects are drawn later, so over higher ones: Y 2 gives -2, Y -1 gives 1. Entries
        // not sorted by Y come first within their order.
        float nearness = sortsByY ? -source.Object.Position.Y : float.MinValue;
        entries.Add(new(source, view, DrawOrder.Of(view.Camera, layer, order), nearness, entries.Count));
    }

    /// <summary>Sorts and draws the entries from that index on, and removes them.</summary>
    void DrawFrom(int first)
    {
        // Fixed before the loop, because an opened group appends from here: with three entries,
        // its two members take 3 and 4, and the nested call removes them again.
        int end = entries.Count;
        CollectionsMarshal.AsSpan(entries)[first..].Sort();
        for (int i = first; i < end; i++)
        {
            if (i + Prefetch.Distance < end)
                Prefetch.Ahead(entries[i + Prefetch.Distance].Source);
            if (i + Prefetch.HalfDistance < end)
                Prefetch.Ahead(entries[i + Prefetch.HalfDistance].Source.AttachedTo);
            var entry = entries[i];
            if (entry.Source is not SortingGroup)
            {
                Draw((Renderer)entry.Source, entry.View.Camera);
                continue;
            }

            Collect(entry.Source.Object, entry.View, openGroup: true);
            DrawFrom(end);
        }

        entries.RemoveRange(first, end - first);
    }

    void Draw(Renderer renderer, Camera? camera)
    {
        List.LookThrough(camera);
        // A renderer that throws is logged, and the entries after it are still drawn.
        try
        {
            renderer.Draw(List);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }

    readonly record struct View(Camera? Camera, bool IsOverlay);

    readonly record struct Entry(Component Source, View View, DrawOrder Order, float Nearness, int Sequence)
        : IComparable<Entry>
    {
        /// <summary>
        /// The sort is not stable, so Sequence keeps ties in the order they were collected.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order.CompareTo(other.Order) is not 0 and var byOrder ? byOrder
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Sequence - other.Sequence;
    }
}
