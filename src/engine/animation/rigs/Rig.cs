namespace Wallwright.Engine;

/// <summary>
/// A sprite renderer whose picture moves: it draws all the parts of a figure, with the tint and the flash. Drive it
/// with an <see cref="Animator"/> or through its <see cref="Player"/>.
/// </summary>
public sealed class Rig : SpriteRenderer, IRigged
{
    /// <summary>The <see cref="SpriteRenderer.Pivot"/> that stands a figure on its object.</summary>
    public static Vector2 Feet => new(0.5f, 12f / 128);

    public RigPlayer Player
    {
        get => field.For(Sprite);
        init;
    } = new();

    protected override void OnEnabled() => Player.Begin();

    protected override void OnFrame() => Player.Advance();

    protected override void OnDisabled()
    {
        Player.Clear();
        Flash = Color.Clear;
    }

    protected internal override void Draw(DrawList list) => Player.Draw(list, LocalBounds, DrawPose, Color, Flash);
}
