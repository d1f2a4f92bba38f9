namespace Wallwright.Engine;

/// <summary>
/// Takes the body of a successful answer piece by piece, on the main thread. An error page never reaches it.
/// A file system failure thrown from here ends the request as a connection error.
/// </summary>
public abstract class DownloadHandler : IDisposable
{
    /// <summary>Comes first, and only when the length is announced.</summary>
    public virtual void OnLength(long length) { }

    public abstract void OnData(ReadOnlySpan<byte> data);

    /// <summary>The whole body has arrived.</summary>
    public virtual void OnComplete() { }

    /// <summary>Called when the request is disposed, however it ended.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}
