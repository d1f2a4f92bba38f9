/*
 * Gathers the active canvases that sort themselves from the loaded scenes, sorts them by draw
 * order and walks them backwards, as it does the graphics in each, so the topmost hit comes first.
 * Both walks stop once the caller's list holds the wanted number; entries already in it count.
 */
using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>Finds the graphics under a screen point, in the reverse of the order they are drawn in.</summary>
static class HitTest
{
    public static void Cast(Vector2 screenPoint, List<SceneObject> hits, int most)
    {
        if (!Screen.Bounds.Contains(screenPoint))
            return;

        using var _ = Scratch<Layer>.Borrow(out var layers);
        var scenes = World.LoadedScenes;
        for (int i = 0; i < scenes.Count; i++)
        {
            foreach (var root in scenes[i].RootList)
                CollectLayers(root, layers);
        }

        CollectionsMarshal.AsSpan(layers).Sort();
        for (int i = layers.Count - 1; i >= 0 && hits.Count < most; i--)
            Cast(layers[i].Canvas, screenPoint, hits, most);
    }

    static void CollectLayers(SceneObject subject, List<Layer> layers)
    {
        // An inactive object hides its whole subtree, so the descent stops here.
        if (!subject.IsActive)
            return;

        if (Canvas.On(subject) is { SortsItself: true } canvas)
            layers.Add(new(canvas, canvas.DrawOrder, layers.Count));
        foreach (var child in subject.ChildSpan)
            CollectLayers(child, layers);
    }

    static void Cast(Canvas canvas, Vector2 screenPoint, List<SceneObject> hits, int most)
    {
        using var _ = Scratch<ShownGraphic>.Borrow(out var shown);
        CanvasContents.Collect(canvas, shown);
        var point = canvas.ScreenToWorld(screenPoint);
        for (int i = shown.Count - 1; i >= 0 && hits.Count < most; i--)
        {
            var (graphic, around) = shown[i];
            // Without a clip the test gives null, which is not false, so the graphic passes.
            bool reachable = graphic.CatchesPointer && around.CatchesPointer && around.Clip?.Contains(point) != false;
            // An object with several graphics under the point is listed once and uses one place of
            // the limit.
            if (reachable && graphic.Rect.ContainsWorldPoint(point) && !hits.Contains(graphic.Object))
                hits.Add(graphic.Object);
        }
    }

    readonly record struct Layer(Canvas Canvas, DrawOrder Order, int Sequence) : IComparable<Layer>
    {
        /// <summary>
        /// The sort is unstable, so ties need the sequence: of 2 and 5, 5 sorts later and is tested
        /// first.
        /// </summary>
        public int CompareTo(Layer other) =>
            Order.CompareTo(other.Order) is not 0 and var byOrder ? byOrder : Sequence - other.Sequence;
    }
}
