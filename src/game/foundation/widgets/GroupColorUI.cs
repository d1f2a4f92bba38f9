namespace Wallwright.Foundation;

/// <summary>Tints a set of graphics together.</summary>
public sealed class GroupColorUI : Component
{
    public Graphic[] graphics = [];

    /// <summary>Multiplies the colour that each graphic had at first, instead of replacing it.</summary>
    public bool mul;
    public Color color = Color.White;

    readonly Dictionary<Graphic, Color> cacheColor = [];

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            foreach (var graphic in graphics)
                graphic.Color = mul ? BaseColor(graphic) * value : value;
        }
    }

    protected override void OnEnabled() => Color = color;

    Color BaseColor(Graphic graphic)
    {
        cacheColor.TryAdd(graphic, graphic.Color);
        return cacheColor[graphic];
    }
}
