using System.IO.Compression;
using System.Net;

namespace Velkin;

/// <summary>A request body that sends another one gzip-compressed, with no length announced.</summary>
public sealed class GZipContent : HttpContent
{
    readonly HttpContent _content;

    public GZipContent(HttpContent content)
    {
        _content = content;
        foreach (var (name, values) in content.Headers)
            Headers.TryAddWithoutValidation(name, values);
        Headers.ContentEncoding.Add("gzip");
        Headers.ContentLength = null; // A copied length would be that of the uncompressed body.
    }

    protected override async Task SerializeToStreamAsync(System.IO.Stream stream, TransportContext? context)
    {
        await using GZipStream gzip = new(stream, CompressionMode.Compress, leaveOpen: true);
        await _content.CopyToAsync(gzip);
    }

    protected override bool TryComputeLength(out long length)
    {
        length = 0;
        return false;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _content.Dispose();
        base.Dispose(disposing);
    }
}
