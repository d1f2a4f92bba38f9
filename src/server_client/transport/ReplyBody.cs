using System.Text;

namespace Velkin;

/// <summary>Reads a reply's body into memory, no further than a limit, and turns it into text.</summary>
static class ReplyBody
{
    const int Piece = 16 * 1024;

    /// <summary>
    /// The body's bytes, or null as soon as it proves longer than <paramref name="limit"/>: by the length that it
    /// announces, before a byte of it is read, or else by what has come. Decompressed bodies count as they come out.
    /// </summary>
    public static async Task<ArraySegment<byte>?> Read(HttpContent content, int limit, CancellationToken canceller)
    {
        var announced = content.Headers.ContentLength;
        if (announced > limit)
            return null;

        // A memory stream holds nothing but its array, so one that is given up needs no disposing.
        MemoryStream body = new((int)(announced ?? Piece));
        await using var stream = await content.ReadAsStreamAsync(canceller);
        var piece = new byte[Piece];
        int count;
        while ((count = await stream.ReadAsync(piece, canceller)) > 0)
        {
            if (body.Length + count > limit)
                return null;

            body.Write(piece, 0, count);
        }

        return new(body.GetBuffer(), 0, (int)body.Length);
    }

    /// <summary>
    /// The body as text in the character set that it names, or else in the one that its byte order mark shows, or
    /// else in UTF-8; null when the set is unknown or the bytes are not text in it.
    /// </summary>
    public static string? Text(ReadOnlySpan<byte> body, string? charset)
    {
        if (EncodingOf(body, charset) is not { } encoding)
            return null;

        var mark = encoding.Preamble;
        var strict = Encoding.GetEncoding(
            encoding.CodePage,
            EncoderFallback.ExceptionFallback,
            DecoderFallback.ExceptionFallback
        );
        try
        {
            return strict.GetString(body.StartsWith(mark) ? body[mark.Length..] : body);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    static Encoding? EncodingOf(ReadOnlySpan<byte> body, string? charset)
    {
        // A reply that names no character set is read by its byte order mark, as the runtime's own reading does.
        if (charset is null)
        {
            // UTF-32 comes before UTF-16, whose mark begins its own.
            foreach (
                var encoding in (Encoding[])[Encoding.UTF8, Encoding.UTF32, Encoding.Unicode, Encoding.BigEndianUnicode]
            )
            {
                if (body.StartsWith(encoding.Preamble))
                    return encoding;
            }

            return Encoding.UTF8;
        }

        try
        {
            return Encoding.GetEncoding(charset.Trim('"'));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
