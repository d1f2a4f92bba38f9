using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Wallwright.Desktop;

/// <summary>
/// Draws a list into memory, for screenshots and for machines with no graphics driver. SDL's own software renderer does
/// not filter, cannot blend with the alpha multiplied in, and loses triangles when it tries to pair them into rectangles.
/// </summary>
/// <param name="pixels">Bytes R, G, B, A, top row first.</param>
/// <param name="pitch">Bytes from one row to the next.</param>
public sealed unsafe class SoftwareRasteriser(nint pixels, int width, int height, int pitch)
{
    const int RowsPerBand = 64;

    /// <summary>Weights and tints are whole numbers, of which this is the full amount.</summary>
    const ushort Whole = 256;

    public void Draw(DrawList list) =>
        Parallel.For(
            0,
            (height + RowsPerBand - 1) / RowsPerBand,
            band => DrawBand(list, band * RowsPerBand, Math.Min(height, (band + 1) * RowsPerBand))
        );

    /// <summary>The first pixel whose middle lies at or past the coordinate.</summary>
    static int PixelFrom(float coordinate) => (int)MathF.Ceiling(coordinate - 0.5f);

    // Two triangles that share an edge get the very same number, so no pixel between them is missed or blended twice.
    static float Crossing(Vector2 upper, Vector2 lower, float y) =>
        upper.X + (y - upper.Y) * (lower.X - upper.X) / (lower.Y - upper.Y);

    static Vector128<ushort> Channels(ulong twoPixels) =>
        Vector128.WidenLower(Vector128.CreateScalarUnsafe(twoPixels).AsByte());

    static Vector128<ushort> Channels(Vector4 color, float scale)
    {
        var whole = Vector128.ConvertToUInt32(Vector4.Round(color * scale).AsVector128());
        return Vector128.Narrow(whole, whole);
    }

    static uint Packed(Vector128<ushort> channels) =>
        Vector128.NarrowWithSaturation(channels, channels).AsUInt32().ToScalar();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int share) =>
        (from * (ushort)(Whole - share) + to * (ushort)share) >> 8;

    /// <summary>Blends a row of pixels with the page's, filtered. Places on the page count in 256ths of its pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Blend(Span<uint> row, TexturePage page, Vector2 place, Vector2 step, Vector128<ushort> tint)
    {
        var last = new Vector2(page.Width - 1, page.Height - 1) * Whole - Vector2.One;
        byte* source = (byte*)page.Pixels;
        nint sourcePitch = page.Pitch;
        for (int i = 0; i < row.Length; i++)
        {
            var inside = Vector2.MinNative(Vector2.MaxNative(place + step * i, Vector2.Zero), last);
            var whole = Vector128.ConvertToInt32Native(inside.AsVector128Unsafe());
            int x = whole[0];
            int y = whole[1];
            byte* corner = source + (y >> 8) * sourcePitch + (x >> 8) * 4;
            ulong above = Unsafe.ReadUnaligned<ulong>(corner);
            ulong below = Unsafe.ReadUnaligned<ulong>(corner + sourcePitch);
            if ((above | below) == 0)
                continue;

            var left = Mix(Channels(above), Channels(below), y & 255);
            var right = Vector128.Shuffle(left.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
            var color = (Mix(left, right, x & 255) * tint) >> 8;
            int alpha = color[3];
            row[i] = Packed(color + ((Channels(row[i]) * (ushort)(Whole - alpha - (alpha >> 7))) >> 8));
        }
    }

    Span<uint> Row(int y) => new((void*)(pixels + (nint)y * pitch), width);

    void DrawBand(DrawList list, int top, int bottom)
    {
        uint background = Packed(Channels(new(list.Background.R, list.Background.G, list.Background.B, 1), 255));
        for (int y = top; y < bottom; y++)
            Row(y).Fill(background);

        foreach (var batch in list.Batches)
        {
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (; !indices.IsEmpty; indices = indices[3..])
                DrawTriangle(batch.Page, vertices[indices[0]], vertices[indices[1]], vertices[indices[2]], top, bottom);
        }
    }

    /// <summary>All corners of a draw list's triangle have one colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawTriangle(TexturePage page, in Vertex a, in Vertex b, in Vertex c, int top, int bottom)
    {
        var (high, middle, low) = (a.Position, b.Position, c.Position);
        if (high.Y > middle.Y)
            (high, middle) = (middle, high);
        if (middle.Y > low.Y)
            (middle, low) = (low, middle);
        if (high.Y > middle.Y)
            (high, middle) = (middle, high);

        var (firstRow, endRow) = (Math.Max(top, PixelFrom(high.Y)), Math.Min(bottom, PixelFrom(low.Y)));
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        float area = Vector2.Cross(toB, toC);
        if (firstRow >= endRow || MathF.Abs(area) < 1e-6f)
            return;

        var scale = new Vector2(page.Width, page.Height) * Whole;
        var (placeToB, placeToC) = ((b.Uv - a.Uv) * scale, (c.Uv - a.Uv) * scale);
        var across = (placeToB * toC.Y - placeToC * toB.Y) / area;
        var down = (placeToC * toB.X - placeToB * toC.X) / area;
        var origin = a.Uv * scale - new Vector2(Whole / 2);
        var tint = Channels(a.Color, Whole);
        for (int row = firstRow; row < endRow; row++)
        {
            float y = row + 0.5f;
            float one = Crossing(high, low, y);
            float other = y < middle.Y ? Crossing(high, middle, y) : Crossing(middle, low, y);
            int left = Math.Max(0, PixelFrom(MathF.Min(one, other)));
            int right = Math.Min(width, PixelFrom(MathF.Max(one, other)));
            var place = origin + across * (left + 0.5f - a.Position.X) + down * (y - a.Position.Y);
            if (left < right)
                Blend(Row(row)[left..right], page, place, across, tint);
        }
    }
}
