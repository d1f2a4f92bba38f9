namespace Wallwright.Engine;

/// <summary>Something that the canvas above it draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at the rectangle, however transparent the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Adds the graphic to the list. The tint is its colour, faded by the groups above it.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 pose, Color tint);

    // A graphic draws in its object's rectangle, so it brings one.
    protected override void OnLoaded() => Object.EnsureRect();

    /// <summary>Sets something that the preferred size depends on.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            Layout.MarkDirty(Object);
    }
}
