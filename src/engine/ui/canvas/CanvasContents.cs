namespace Wallwright.Engine;

/// <summary>What a graphic gets from the groups and masks above it. The clip is in world units.</summary>
readonly record struct Surroundings(Rect? Clip, float Alpha, bool CatchesPointer);

readonly record struct ShownGraphic(Graphic Graphic, Surroundings Surroundings);

/// <summary>The one walk over a canvas that drawing and hit testing share. It never enters an inactive object.</summary>
static class CanvasContents
{
    /// <summary>Lists, bottom first, the graphics that are sorted with the canvas.</summary>
    public static void Collect(Canvas canvas, List<ShownGraphic> shown)
    {
        if (Inherited(canvas.Object.Parent) is { } around)
            Visit(canvas.Object, canvas, around, shown);
    }

    /// <summary>What the groups on and above an object come to; null if a canvas there is hidden.</summary>
    public static Surroundings? Inherited(SceneObject? subject)
    {
        if (subject == null)
            return new(null, 1, true);

        return Canvas.On(subject)?.IsShown != false && Inherited(subject.Parent) is { } around
            ? Within(subject, around)
            : null;
    }

    static void Visit(SceneObject subject, Canvas owner, Surroundings around, List<ShownGraphic> shown)
    {
        if (Canvas.On(subject) is { } canvas && (!canvas.IsShown || (canvas != owner && canvas.OverrideSorting)))
            return;

        around = Within(subject, around);
        bool isMask = false;
        foreach (var component in subject.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                shown.Add(new(graphic, around));
            isMask |= component is Mask { Enabled: true };
        }

        if (isMask)
            around = around with { Clip = around.Clip?.Intersection(subject.Rect.WorldRect) ?? subject.Rect.WorldRect };

        foreach (var child in subject.ChildSpan)
        {
            if (child.IsActive && !child.IsDoomed)
                Visit(child, owner, around, shown);
        }
    }

    static Surroundings Within(SceneObject subject, Surroundings around) =>
        Layout.Working<CanvasGroup>(subject) is { } group
            ? new(around.Clip, around.Alpha * group.Alpha, around.CatchesPointer && group.CatchesPointer)
            : around;
}
