namespace Wallwright.Engine;

public enum CanvasMode
{
    /// <summary>Fills the screen, over all that cameras draw. Its world units are screen units.</summary>
    Overlay,

    /// <summary>Fills its camera's view and is sorted among the world's renderers.</summary>
    Camera,

    /// <summary>Stands in the world like any other object.</summary>
    World,
}

/// <summary>
/// Draws the graphics on and below its object, in hierarchy order, and offers them to the pointer. A canvas inside
/// another takes the outermost one's mode and camera. Switching a canvas off hides all that is below it.
/// </summary>
public sealed class Canvas : ViewRoot
{
    /// <summary>The <see cref="TargetDisplay"/> that nobody sees.</summary>
    public const int HiddenDisplay = 2;

    bool isLoaded;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>The camera of the camera and world modes; the main one if none is set.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Makes a canvas inside another be drawn and hit by its own layer and order.</summary>
    public bool OverrideSorting { get; set; }
    public int TargetDisplay { get; set; }

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => Of(Object.Parent)?.Root ?? this;

    /// <summary>Screen units to one unit of the canvas, as its <see cref="CanvasScaler"/> has it.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Factor : 1;

    /// <summary>The camera through which the canvas is seen; null for an overlay.</summary>
    public override Camera? ViewCamera =>
        Root is { Mode: not CanvasMode.Overlay } root ? root.Camera.OrNull() ?? Camera.Main : null;

    public override bool IsShown => Enabled && TargetDisplay != HiddenDisplay;

    internal Matrix3x2 ToScreen => ViewCamera?.ToScreen ?? Matrix3x2.Identity;

    /// <summary>True if the canvas takes a place of its own in the drawing order.</summary>
    internal bool SortsItself => On(Object) == this && (OverrideSorting || Of(Object.Parent) == null);

    /// <summary>The nearest canvas on or above the object.</summary>
    public static Canvas? Of(SceneObject? subject) => subject == null ? null : On(subject) ?? Of(subject.Parent);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => ViewCamera?.ScreenToWorld(point) ?? point;

    protected override void OnLoaded()
    {
        isLoaded = true;
        Fit();
    }

    protected override void OnEnabled()
    {
        Fit();
        Runtime.Service<PointerRouter>();
        Runtime.Service<LayoutQueue>().Canvases.Add(this);
    }

    protected override void OnDisabled() => Runtime.Service<LayoutQueue>().Canvases.Remove(this);

    protected override void OnParentChanged() => Fit();

    protected internal override void Draw(DrawList list)
    {
        if (!SortsItself)
            return;

        using var _ = Scratch<ShownGraphic>.Borrow(out var shown);
        CanvasContents.Collect(this, shown);
        var offset = Object.DrawOffset;
        foreach (var (graphic, around) in shown)
        {
            var tint = graphic.Color.WithAlpha(graphic.Alpha * around.Alpha);
            if (tint.A <= 0)
                continue;

            var pose = graphic.Object.ToWorld;
            pose.Translation += offset;
            if (around.Clip is { } clip)
                list.PushClip(new(clip.Min + offset, clip.Max + offset));
            graphic.Draw(list, pose, tint);
            if (around.Clip != null)
                list.PopClip();
        }
    }

    /// <summary>The last one counts, so that a new canvas takes over from one that is about to be destroyed.</summary>
    internal static Canvas? On(SceneObject subject)
    {
        var components = subject.Components;
        for (int i = components.Length - 1; i >= 0; i--)
        {
            if (components[i] is Canvas canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>Lays an outermost canvas over the screen or over its camera's view.</summary>
    internal void Fit()
    {
        if (!isLoaded || IsDestroyed || Mode == CanvasMode.World || Of(Object.Parent) != null)
            return;

        var rect = Object.EnsureRect();
        rect.Pivot = Anchor.Centre;
        rect.Size = Screen.Size / ScaleFactor;

        var (min, max) = (ScreenToWorld(Vector2.Zero), ScreenToWorld(Screen.Size));
        var scale = (max - min) / rect.Size / (Object.Parent?.WorldScale ?? Vector2.One);
        Object.Position = (min + max) / 2;
        if (Object.LocalScale != scale)
            Object.LocalScale = scale;
    }
}
