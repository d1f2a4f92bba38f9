/*
 * Turns premultiplied pixels and vertex colours into straight alpha, which SDL's plain blend and
 * add modes expect. Draw splits the indices into runs that share a blend mode, collects each run
 * in one reused list and submits it unindexed. Large triangles are cut up as they are collected.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallwright.Desktop;

/// <summary>
/// Works around SDL's software renderer, which cannot blend triangles whose alpha is multiplied in and drops those
/// whose area overflows its integers.
/// </summary>
sealed unsafe class SoftwareFallback
{
    const float LargestTriangleArea = 50_000;

    readonly List<Vertex> triangles = [];

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose of it.
    /// </summary>
    public static SKBitmap StraightPixels(TexturePage page, PixelRect area)
    {
        SKImageInfo format = new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var source = new SKPixmap(format, page.AddressOf(area.X, area.Y), page.Pitch);
        var bitmap = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }

    /// <summary>Triangles with no alpha add light, which takes a blend mode and so a call of its own.</summary>
    public bool Draw(
        SDL_Renderer* renderer,
        SDL_Texture* texture,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices
    )
    {
        while (!indices.IsEmpty)
        {
            bool adds = Adds(vertices[indices[0]]);
            triangles.Clear();
            // Stopping at the first change of mode keeps the triangles in their drawn order. The
            // first corner decides for all three.
            for (; !indices.IsEmpty && Adds(vertices[indices[0]]) == adds; indices = indices[3..])
                Add(Straight(vertices[indices[0]]), Straight(vertices[indices[1]]), Straight(vertices[indices[2]]));

            SDL_SetTextureBlendMode(
                texture,
                adds ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND
            );
            if (!SdlRenderer.DrawTriangles(renderer, texture, CollectionsMarshal.AsSpan(triangles), indices: default))
                return false;
        }

        return true;
    }

    static bool Adds(Vertex vertex) => vertex.Color.W == 0;

    static Vertex Straight(Vertex vertex)
    {
        // Dividing by 1 avoids a division by zero; otherwise red 0.2 at alpha 0.5 becomes 0.4.
        float alpha = Adds(vertex) ? 1 : vertex.Color.W;
        return vertex with { Color = (vertex.Color / alpha) with { W = alpha } };
    }

    static Vertex Between(Vertex a, Vertex b) =>
        new((a.Position + b.Position) / 2, (a.Color + b.Color) / 2, (a.Uv + b.Uv) / 2);

    void Add(Vertex a, Vertex b, Vertex c)
    {
        float area = MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) / 2;
        // Written as a negation so that a NaN area ends the recursion here.
        if (!(area > LargestTriangleArea))
        {
            triangles.AddRange([a, b, c]);
            return;
        }

        // Halving the edges quarters the area: 120,000 gives four triangles of 30,000, which need
        // no further cut.
        var (ab, bc, ca) = (Between(a, b), Between(b, c), Between(c, a));
        Add(a, ab, ca);
        Add(ab, b, bc);
        Add(ca, bc, c);
        Add(ab, bc, ca);
    }
}
