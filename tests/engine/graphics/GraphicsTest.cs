/*
 * Gives the graphics tests an engine with small known pictures and a software renderer to read
 * single points. The constructor writes the art and links the fonts before it starts the engine on
 * the data folder, then sets up a camera under which positions can be given in screen units. Tests
 * place sprites with Show or shapes with Paint; ColorAt then draws a frame and computes the colour
 * at one point through Sample and Texel, without a graphics card.
 */
namespace Wallwright.Tests;

/// <summary>An engine with art of the test's own, and a way to read the colour that a draw list gives a point.</summary>
public abstract class GraphicsTest : EngineTest
{
    protected GraphicsTest()
    {
        WriteArt("tiles/red", """<rect width="100" height="100" fill="#f00"/>""");
        WriteArt("tiles/blue", """<rect width="100" height="100" fill="#00f"/>""");
        WriteArt("tiles/green", """<rect width="100" height="100" fill="#0f0"/>""");
        WriteArt("halo", """<circle cx="50" cy="50" r="50" fill="#ff0"/>""");
        WriteArt("speck", """<rect x="45" y="45" width="10" height="10" fill="#0f0"/>""");
        // The blue middle spans 10 to 80 across and 30 to 90 down, which leaves 10 on the left, 30
        // above, 20 on the right and 10 below: the four numbers of data-slice.
        WriteArt(
            "panel",
            """<rect width="100" height="100" fill="#f00"/><rect x="10" y="30" width="70" height="60" fill="#00f"/>""",
            """data-slice="10 30 20 10" """
        );
        // Two groups with a pivot make two parts, a red body at the bottom and a blue head at the
        // top, both drawn from one shared block.
        WriteArt(
            "figure",
            """
            <defs><rect id="block" width="40" height="40"/></defs>
            <g id="body" data-pivot="50 90"><use href="#block" x="30" y="60" fill="#f00"/></g>
            <g id="head" data-pivot="50 40"><use href="#block" x="30" fill="#00f"/></g>
            """
        );
        // The group is never closed, so the file is no valid XML.
        WriteArt("broken", "<g>");
        ShippedFonts.LinkInto(DataFolder);
        StartEngine(DataFolder);

        // World units are screen units here.
        View = new SceneObject("Camera").At(540, 960).Place().Add(new Camera { HalfHeight = 960 });
    }

    protected Camera View { get; }

    /// <summary>
    /// Without a parent the sprite is centred on 500, 500, where many tests look for its colour;
    /// with one it sits at the parent's origin.
    /// </summary>
    protected static SpriteRenderer Show(string path, float size = 100, SceneObject? parent = null) =>
        new SceneObject(path)
            .At(parent == null ? 500 : 0, parent == null ? 500 : 0)
            .Place(parent)
            .Add(new SpriteRenderer { Sprite = Art.Get(path), Size = new(size) });

    protected static void Paint(Action<DrawList> draw) => SceneObject.Create("Shapes").Add(new Shapes { Paint = draw });

    /// <summary>Draws, and blends the triangles over a screen point as a graphics card would. Gives "rrggbb".</summary>
    protected static string ColorAt(float x, float y)
    {
        // Each call draws a new frame, so reading a colour may itself paint into the atlas and
        // raise PaintCount.
        var list = Drawing.DrawNow();

        // Slightly off, so as never to lie on the edge between two triangles.
        var point = new Vector2(x + 0.013f, Screen.Height - y + 0.029f) * Drawing.PixelDensity;
        var result = Vector4.Zero;
        foreach (var batch in list.Batches)
        {
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
            {
                var color = Sample(
                    batch.Page,
                    vertices[indices[i]],
                    vertices[indices[i + 1]],
                    vertices[indices[i + 2]],
                    point
                );
                // Colours are premultiplied, so the new one is added whole: (0.5, 0, 0, 0.5) over
                // opaque blue gives (0.5, 0, 0.5, 1).
                result = color + result * (1 - color.W);
            }
        }

        return new Color(result.X, result.Y, result.Z).ToString()[1..7];
    }

    /// <summary>
    /// The matrix turns a point into its weights along the edges from a to b and from a to c. A
    /// triangle without area has no inverse and covers nothing.
    /// </summary>
    static Vector4 Sample(TexturePage page, Vertex a, Vertex b, Vertex c, Vector2 point)
    {
        if (
            !Matrix3x2.Invert(
                Matrix3x2.Create(b.Position - a.Position, c.Position - a.Position, a.Position),
                out var toWeights
            )
        )
            return default;

        var weights = Vector2.Transform(point, toWeights);
        // Inside the triangle both weights are at least zero and add up to at most 1.
        if (weights.X < 0 || weights.Y < 0 || weights.X + weights.Y > 1)
            return default;

        var uv = a.Uv + (b.Uv - a.Uv) * weights.X + (c.Uv - a.Uv) * weights.Y;
        // Texel centres lie at halves, so half a texel is taken off before the four neighbours are
        // blended. The tint is that of the first corner alone, which holds only for triangles of
        // one colour.
        var texel = uv * new Vector2(page.Width, page.Height) - new Vector2(0.5f);
        var (x, y) = ((int)texel.X, (int)texel.Y);
        var upper = Vector4.Lerp(Texel(page, x, y), Texel(page, x + 1, y), texel.X - x);
        var lower = Vector4.Lerp(Texel(page, x, y + 1), Texel(page, x + 1, y + 1), texel.X - x);
        return Vector4.Lerp(upper, lower, texel.Y - y) * a.Color;
    }

    static Vector4 Texel(TexturePage page, int x, int y)
    {
        // Red is in the lowest byte and alpha in the highest.
        uint bits = page.Row(y)[x];
        return new Vector4(bits & 255, bits >> 8 & 255, bits >> 16 & 255, bits >> 24) / 255;
    }

    /// <summary>
    /// Each picture gets a frame of 100 by 100 units, so the numbers in its body read as
    /// percentages.
    /// </summary>
    void WriteArt(string path, string body, string attributes = "")
    {
        FileInfo file = new(Path.Combine(DataFolder, "art", path + ".svg"));
        file.Directory?.Create();
        File.WriteAllText(
            file.FullName,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}>{body}</svg>"""
        );
    }

    sealed class Shapes : Renderer
    {
        public Action<DrawList>? Paint { get; init; }

        protected internal override void Draw(DrawList list) => Paint?.Invoke(list);
    }
}
