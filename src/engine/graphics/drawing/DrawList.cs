using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>A corner of a triangle, as eight floats in the order that a geometry call takes them.</summary>
/// <param name="Position">In real pixels from the top left of the letterboxed picture.</param>
/// <param name="Color">Red, green, blue and alpha, with the alpha multiplied in.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>One draw call. Its indices count from its own first vertex.</summary>
public readonly record struct DrawBatch(
    TexturePage Page,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount
);

/// <summary>
/// One frame's triangles. Renderers add shapes, each a rectangle in some local space and a pose that takes it to the
/// world. A host draws the batches in order with premultiplied blending and linear filtering; clipping is already done.
/// </summary>
public sealed partial class DrawList
{
    const int MostClippedCorners = 16;

    readonly List<DrawBatch> batches = [];
    readonly Stack<Rect> outerClips = [];
    Vertex[] vertices = new Vertex[4096];
    int[] indices = new int[6144];
    int vertexCount;
    int indexCount;

    TexturePage? page;
    int batchFirstVertex;
    int batchFirstIndex;

    Matrix3x2 screenToPixels;
    Matrix3x2 worldToPixels;
    Camera? camera;
    Rect clip;

    readonly Atlas atlas;

    internal DrawList(Atlas atlas) => this.atlas = atlas;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What to clear to before the first batch.</summary>
    public Color Background { get; private set; } = Color.Black;

    /// <summary>The size of the whole picture in real pixels.</summary>
    public Vector2 PixelSize { get; private set; }

    /// <summary>Until the matching <see cref="PopClip"/>, cuts shapes to this rectangle of the world as well.</summary>
    public void PushClip(Rect worldRect)
    {
        outerClips.Push(clip);
        clip = clip.Intersection(worldRect.Transformed(worldToPixels));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>False if nothing of the rectangle would show, so that a renderer can skip its work.</summary>
    public bool CanShow(Rect rect, in Matrix3x2 pose) => clip.Overlaps(rect.Transformed(pose * worldToPixels));

    internal void Begin(float pixelDensity, Color background)
    {
        batches.Clear();
        vertexCount = indexCount = batchFirstVertex = batchFirstIndex = 0;
        (page, camera) = (null, null);
        Background = background;
        PixelSize = Screen.Size * pixelDensity;
        worldToPixels = screenToPixels = new(pixelDensity, 0, 0, -pixelDensity, 0, PixelSize.Y);
    }

    internal void LookThrough(Camera? viewCamera)
    {
        if (viewCamera != camera)
            worldToPixels = viewCamera == null ? screenToPixels : viewCamera.ToScreen * screenToPixels;
        camera = viewCamera;
        clip = new(Vector2.Zero, PixelSize);
        outerClips.Clear();
    }

    internal void End() => StartBatch(null);

    /// <summary>Writes the part of a convex polygon that lies in the rectangle, and returns its number of corners.</summary>
    static int CutToRect(ReadOnlySpan<Vertex> polygon, Rect rect, Span<Vertex> kept)
    {
        Span<Vertex> spare = stackalloc Vertex[MostClippedCorners];
        int count = Cut(polygon, spare, Vector2.UnitX, -rect.Min.X);
        count = Cut(spare[..count], kept, -Vector2.UnitX, rect.Max.X);
        count = Cut(kept[..count], spare, Vector2.UnitY, -rect.Min.Y);
        return Cut(spare[..count], kept, -Vector2.UnitY, rect.Max.Y);
    }

    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 normal, float offset)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromSide = Vector2.Dot(from.Position, normal) + offset;
            float toSide = Vector2.Dot(to.Position, normal) + offset;
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide * toSide >= 0)
                continue;

            float t = fromSide / (fromSide - toSide);
            kept[count++] = new(
                Vector2.Lerp(from.Position, to.Position, t),
                from.Color,
                Vector2.Lerp(from.Uv, to.Uv, t)
            );
        }

        return count;
    }

    static Vector4 Premultiplied(Color color)
    {
        var straight = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return (straight * straight.W) with { W = straight.W };
    }

    void AddQuad(TexturePage texture, Rect rect, in Matrix3x2 toPixels, Vector2 uvMin, Vector2 uvMax, Vector4 color)
    {
        var corner = Vector2.Transform(rect.Min, toPixels);
        var across = toPixels.X * rect.Width;
        var up = toPixels.Y * rect.Height;
        AddPolygon(
            texture,
            [
                new(corner, color, uvMin),
                new(corner + across, color, new(uvMax.X, uvMin.Y)),
                new(corner + across + up, color, uvMax),
                new(corner + up, color, new(uvMin.X, uvMax.Y)),
            ]
        );
    }

    void AddPolygon(TexturePage texture, ReadOnlySpan<Vertex> polygon)
    {
        var (min, max) = (polygon[0].Position, polygon[0].Position);
        foreach (ref readonly var vertex in polygon[1..])
            (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));

        if (clip.Contains(min) && clip.Contains(max))
            AddFan(texture, polygon);
        else if (clip.Overlaps(new(min, max)))
            AddClipped(texture, polygon);
    }

    // Cutting the triangles here, instead of with a scissor, lets masked and unmasked shapes share a batch.
    void AddClipped(TexturePage texture, ReadOnlySpan<Vertex> polygon)
    {
        Span<Vertex> kept = stackalloc Vertex[MostClippedCorners];
        int count = CutToRect(polygon, clip, kept);
        if (count >= 3)
            AddFan(texture, kept[..count]);
    }

    void AddFan(TexturePage texture, ReadOnlySpan<Vertex> polygon)
    {
        if (texture != page)
            StartBatch(texture);
        if (vertexCount + polygon.Length > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        if (indexCount + 3 * polygon.Length > indices.Length)
            Array.Resize(ref indices, indices.Length * 2);

        int first = vertexCount - batchFirstVertex;
        polygon.CopyTo(vertices.AsSpan(vertexCount));
        vertexCount += polygon.Length;
        for (int i = 2; i < polygon.Length; i++)
        {
            indices[indexCount++] = first;
            indices[indexCount++] = first + i - 1;
            indices[indexCount++] = first + i;
        }
    }

    void StartBatch(TexturePage? texture)
    {
        if (page != null)
            batches.Add(
                new(
                    page,
                    batchFirstVertex,
                    vertexCount - batchFirstVertex,
                    batchFirstIndex,
                    indexCount - batchFirstIndex
                )
            );
        (page, batchFirstVertex, batchFirstIndex) = (texture, vertexCount, indexCount);
    }
}
