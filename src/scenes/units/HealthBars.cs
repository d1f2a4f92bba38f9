namespace Wallwright.Scenes;

/// <summary>Health bars in the world, drawn with the interface's own pictures at a smaller scale.</summary>
static class HealthBars
{
    const float Height = 0.48f;
    const float Rim = 0.085f;

    /// <summary>A bar whose fill a damage taker scales. Width and height are in cells.</summary>
    public static SceneObject Plain(string fillArt, float width, float height, out SceneObject fill)
    {
        var length = width * Height / height;
        fill = Fill(fillArt, length);
        return Track(length, height).Holding(fill);
    }

    /// <summary>A boss's stack of bars, with the number of those left.</summary>
    public static SceneObject Layered(float width, float height)
    {
        var length = width * Height / height;
        return Track(length, height)
            .Holding(
                Fill("ui/fill_violet", length).Grab(out SpriteRenderer even),
                Fill("ui/fill_red", length).Grab(out SpriteRenderer odd),
                Caption(48).Grab(out WorldText count)
            )
            .With(
                new MultiLayerHP
                {
                    evenLayerRenderer = even,
                    oddLayerRenderer = odd,
                    layerText = count,
                }
            );
    }

    /// <summary>A text in front of every fill.</summary>
    public static SceneObject Caption(float size) =>
        new SceneObject("Caption").With(
            new WorldText
            {
                Style = new() { Size = size, Wraps = false },
                SortingOrder = short.MaxValue,
            }
        );

    static SceneObject Track(float length, float height) =>
        new SceneObject("HealthBar")
            .Scaled(height / Height)
            .With(
                new SortingGroup { SortingLayer = SortingLayers.Effects, SortingOrder = -1 },
                new SpriteRenderer { Sprite = Art.Get("ui/track"), Size = new(length, Height) }
            );

    static SceneObject Fill(string art, float length) =>
        new SceneObject("Fill")
            .At(Rim - length / 2, 0)
            .With(
                new SpriteRenderer
                {
                    Sprite = Art.Get(art),
                    Size = new(length - 2 * Rim, Height - 2 * Rim),
                    Pivot = Anchor.Left,
                    SortingOrder = 1,
                }
            );
}
