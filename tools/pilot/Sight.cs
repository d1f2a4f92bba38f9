/*
 * Finds what a player could see and press, and turns a place into an object or a point. Everything
 * combines interface graphics and world sprites with the scene hierarchy into one list; Matches
 * filters it, Best picks one match, and FreePoint probes that match until Obstacle, which asks the
 * pointer what lies on top, finds nothing in the way. Texts, Summary and Tree print the same list.
 * The list is built anew for each query, so an answer holds only until the scene changes.
 */
using System.Collections.Immutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Wallwright.Piloting;

/// <summary>An object on screen: the part of it that shows, and its text if it is a label.</summary>
sealed record Seen(SceneObject Object, Rect Area, string? Text = null);

/// <summary>What a player would see on screen and could reach with the pointer.</summary>
static partial class Sight
{
    const float FaintestVisible = 0.01f;

    /// <summary>The shares of an object's width and height at which a press is tried, the middle first.</summary>
    static readonly ImmutableArray<float> Aims = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The visible objects that a place means, in hierarchy order: by name or path, then by text.</summary>
    public static List<Seen> Matches(Place place)
    {
        var all = Everything();
        // An object given directly must still be in the visible list: a hidden one yields no
        // match, and Best then throws.
        if (place.Object != null)
            return all.FindAll(seen => seen.Object == place.Object);

        // For "Shop/Buy", the object must be named "Buy" and have "Shop" among its ancestors.
        // Names are compared with case, label texts without it, and Union lists an object once if
        // both match.
        string[] names = place.Target.Split('/');
        return
        [
            .. all.Where(seen => seen.Object.Name == names[^1] && HasAncestors(seen.Object.Parent, names[..^1]))
                .Union(all.Where(seen => string.Equals(seen.Text, place.Target, StringComparison.OrdinalIgnoreCase))),
        ];
    }

    public static SceneObject Find(Place place) => Best(place).Object;

    /// <summary>The middle of a place, covered or not.</summary>
    public static Vector2 Locate(Place place) => place.Point ?? Best(place).Area.Centre;

    /// <summary>A point at which a press gets to the place.</summary>
    public static Vector2 Reach(Place place)
    {
        if (place.Point is { } point)
            return point;

        var target = Best(place);
        // The centre is the first point that FreePoint tries, so the message tells why the most
        // natural press fails.
        return FreePoint(target)
            ?? throw new PilotException($"{target.Object.Path} {Obstacle(target, target.Area.Centre)}.");
    }

    public static Vector2? FreePoint(Seen target)
    {
        // Up to 25 points are tried, the middle row first, so small covers over the centre do not
        // rule a target out.
        foreach (float y in Aims)
        foreach (float x in Aims)
        {
            // With a minimum of (100, 40), a size of (200, 80) and shares of 0.25 and 0.5, the
            // point is (150, 80).
            var point = target.Area.Min + target.Area.Size * new Vector2(x, y);
            if (Obstacle(target, point) == null)
                return point;
        }

        return null;
    }

    public static List<string> Texts() => [.. Everything().Select(seen => seen.Text).OfType<string>()];

    public static string Summary() => $"On screen: {string.Join(" | ", Texts().Take(40))}";

    public static string Tree()
    {
        StringBuilder tree = new();
        foreach (var (subject, area, text) in Everything())
        {
            // An object whose child is listed is listed too, so each indent lines up under a
            // parent's line.
            for (var above = subject.Parent; above != null; above = above.Parent)
                tree.Append("  ");
            tree.Append(subject.Name).Append(text == null ? "" : $" \"{text}\"");
            tree.Append($" ({area.Min.X:0}, {area.Min.Y:0}) {area.Width:0} x {area.Height:0}");
            if (subject.Get<Control>() is { } control)
                tree.Append($" [{control.GetType().Name}{(control.AcceptsInput ? "" : ", disabled")}]");
            tree.Append('\n');
        }

        return tree.ToString();
    }

    /// <summary>
    /// A letter or # must follow the bracket, so "&lt;b&gt;Hi&lt;/b&gt;" becomes "Hi" while "3 &lt;
    /// 5" stays whole.
    /// </summary>
    [GeneratedRegex(@"</?[a-zA-Z#][^<>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// Walks upwards and uses up names from the last to the first, skipping ancestors that do not
    /// match. A/C therefore fits an object whose parents are C, B and A.
    /// </summary>
    static bool HasAncestors(SceneObject? subject, string[] names) =>
        names.Length == 0
        || subject != null && HasAncestors(subject.Parent, subject.Name == names[^1] ? names[..^1] : names);

    /// <summary>Of several matches, the first that takes a press, or else the first that is uncovered.</summary>
    static Seen Best(Place place)
    {
        var matches = Matches(place);
        if (matches.Count == 0)
            throw new PilotException(
                $"Nothing on screen matches '{place.Target}'. A target is an object's name or path, as tree lists "
                    + $"them, or a label's text. {Summary()}"
            );

        // If every match is covered, the first is still returned, so that Locate has an area and
        // Reach can name the obstacle.
        var free = matches.FindAll(match => FreePoint(match) != null);
        return free.Find(match => match.Object.GetInParents<Control>() != null) ?? free.FirstOrDefault() ?? matches[0];
    }

    /// <summary>Why a press at the point would not get to the target; null if it would.</summary>
    static string? Obstacle(Seen target, Vector2 point)
    {
        if (!Pointer.Enabled)
            return "cannot be pressed while the pointer is switched off";

        var subject = target.Object;
        // With nothing hit, a target passes if it is on no canvas, or if it handles presses itself
        // and has a collider.
        if (Pointer.TopHit(point) is not { } hit)
            return
                Canvas.Of(subject) == null
                || Pointer.HandlerOf<IPressHandler>(subject) == subject && subject.Get<Collider>() != null
                ? null
                : "does not catch the pointer";
        // A control must itself handle the press, so another handler nested within it counts as a
        // cover.
        if (hit.IsInside(subject))
            return subject.Get<Control>() == null || Pointer.HandlerOf<IPressHandler>(hit) == subject
                ? null
                : $"is covered by {hit.Path}";

        // A caption or an icon lets the press through to the button that it lies on.
        var handler = Pointer.HandlerOf<IPressHandler>(subject) ?? Pointer.HandlerOf<IDragGestureHandler>(subject);
        bool sameHandler =
            handler == (Pointer.HandlerOf<IPressHandler>(hit) ?? Pointer.HandlerOf<IDragGestureHandler>(hit));
        // Two missing handlers also compare as equal; then the target passes only if it lies
        // inside what was hit.
        if (handler != subject && sameHandler && (handler != null || subject.IsInside(hit)))
            return null;

        return subject.IsInside(hit) ? "does not catch the pointer" : $"is covered by {hit.Path}";
    }

    /// <summary>Whatever draws something on screen or holds something that does, in hierarchy order.</summary>
    static List<Seen> Everything()
    {
        var drawn = InterfaceGraphics()
            .Concat(WorldGraphics())
            .Where(seen => seen.Area is { Width: > 0, Height: > 0 })
            .ToLookup(seen => seen.Object);
        List<Seen> all = [];
        foreach (var root in World.LoadedScenes.SelectMany(scene => scene.Roots))
            Gather(root, drawn, all);
        return all;
    }

    static Rect? Gather(SceneObject subject, ILookup<SceneObject, Seen> drawn, List<Seen> all)
    {
        if (!subject.IsActive)
            return null;

        // The area of a parent may depend on its children, so its place is noted first and it is
        // inserted ahead of them afterwards.
        int index = all.Count;
        Rect? around = null;
        foreach (var child in subject.Children)
        {
            if (Gather(child, drawn, all) is { } area)
                around = around is { } known
                    ? new(Vector2.Min(known.Min, area.Min), Vector2.Max(known.Max, area.Max))
                    : area;
        }

        // An object's own graphic, preferably one with text, wins over the box around its
        // children.
        var seen =
            drawn[subject].MaxBy(own => own.Text != null) ?? (around is { } bounds ? new(subject, bounds) : null);
        if (seen != null)
            all.Insert(index, seen);
        return seen?.Area;
    }

    public static IEnumerable<Seen> InterfaceGraphics()
    {
        List<ShownGraphic> shown = [];
        foreach (var canvas in World.FindAll<Canvas>().Where(canvas => canvas.SortsItself))
            CanvasContents.Collect(canvas, shown);

        foreach (var (graphic, around) in shown)
        {
            string? text = graphic is Label label && graphic.Color.A > FaintestVisible ? Plain(label.Text) : null;
            bool shows = graphic is Label ? text != null : graphic.Color.A > FaintestVisible;
            // A transparent graphic that catches the pointer is kept, as it can be pressed or
            // cover others, but not within a faded-out group.
            if (around.Alpha > FaintestVisible && (shows || graphic.CatchesPointer))
                yield return new(graphic.Object, Unclipped(graphic, around.Clip), text);
        }
    }

    static Rect Unclipped(Graphic graphic, Rect? worldClip)
    {
        var area = graphic.Rect.WorldRect;
        var toScreen = Canvas.Of(graphic.Object)?.ViewCamera?.ToScreen ?? Matrix3x2.Identity;
        // The clip is in world units, so it applies before the move to screen coordinates; without
        // one, the area is intersected with itself and stays unchanged.
        return area.Intersection(worldClip ?? area).Transformed(toScreen).Intersection(Screen.Bounds);
    }

    static IEnumerable<Seen> WorldGraphics()
    {
        if (Camera.Main is not { } camera)
            return [];

        return World
            .FindAll<SpriteRenderer>()
            .Where(renderer => renderer is { IsRunning: true, Sprite: not null })
            .Select(renderer => new Seen(
                renderer.Object,
                renderer.Bounds.Transformed(camera.ToScreen).Intersection(Screen.Bounds)
            ));
    }

    /// <summary>
    /// Text that is only markup or blanks gives null, so such a label does not count as showing.
    /// </summary>
    static string? Plain(string text) =>
        Markup().Replace(text, "").ReplaceLineEndings(" ").Trim() is { Length: > 0 } plain ? plain : null;
}
