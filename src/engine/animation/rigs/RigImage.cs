namespace Wallwright.Engine;

/// <summary>A moving figure in a canvas, as large as fits its rectangle. Unless told otherwise it moves in real time.</summary>
public sealed class RigImage : Graphic, IRigged
{
    /// <summary>Any picture; it may be swapped at any time.</summary>
    public Sprite? Figure { get; set; }

    public RigPlayer Player
    {
        get => field.For(Figure);
        init;
    } = new() { RealTime = true };

    protected override void OnEnabled() => Player.Begin();

    protected override void OnFrame() => Player.Advance();

    protected override void OnDisabled() => Player.Clear();

    protected internal override void Draw(DrawList list, in Matrix3x2 pose, Color tint)
    {
        if (Figure == null)
            return;

        var area = Object.Rect.LocalRect;
        var size = Figure.Size * MathF.Min(area.Width / Figure.Size.X, area.Height / Figure.Size.Y);
        Player.Draw(list, Rect.Around(area.Centre, size), pose, tint, Color.Clear);
    }
}
