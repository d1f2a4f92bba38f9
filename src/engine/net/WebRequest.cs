using System.Text;

namespace Wallwright.Engine;

public enum WebResult
{
    Pending,
    Success,

    /// <summary>No whole answer came: a bad address, no connection, a cut one, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The answer's status is 400 or more. A missing local file is a 404.</summary>
    HttpError,
}

/// <summary>
/// One request to a web address, a file address or a full local path. Its state changes only between frames:
/// <code>using var request = new WebRequest(url) { TimeoutSeconds = 3 }; yield return Wait.For(request.Send());</code>
/// </summary>
public sealed class WebRequest(string url) : IWaitable, IDisposable
{
    readonly MemoryStream buffer = new();
    Fetch? fetch;
    long? length;
    long received;

    public string Url => url;
    public string Method { get; init; } = "GET";
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; init; }

    /// <summary>Real seconds for the whole transfer; 0 is no limit.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>
    /// The longest body that is kept in <see cref="Bytes"/>; 0 is no limit. A longer one ends the request as a connection
    /// error once it is announced or has come that far, so that a peer that sends without end cannot fill the memory.
    /// </summary>
    public long MostBytes { get; init; }

    /// <summary>Takes the body in place of <see cref="Bytes"/>, and is disposed with the request.</summary>
    public DownloadHandler? Handler { get; init; }

    public WebResult Result { get; private set; }
    public bool IsDone => Result != WebResult.Pending;

    /// <summary>The HTTP status, or 0 before one has come.</summary>
    public int Status { get; private set; }

    /// <summary>Null unless the request ended in either kind of error.</summary>
    public string? Error { get; private set; }

    /// <summary>From 0 to 1. It stays 0 while a body of unknown length arrives, and is 1 once the request is done.</summary>
    public float Progress =>
        IsDone ? 1
        : length is > 0 and var total ? (float)((double)received / total)
        : 0;

    /// <summary>The body so far; after an HTTP error, the error page.</summary>
    public byte[] Bytes => buffer.ToArray();

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    bool IsErrorStatus => Status >= 400;
    DownloadHandler? Receiver => IsErrorStatus ? null : Handler;

    /// <summary>The half that runs off the main thread, once sent.</summary>
    internal Fetch? Transfer => fetch;

    public WebRequest Send()
    {
        if (fetch != null || IsDone)
            throw new InvalidOperationException("A request can be sent only once.");

        Runtime.Service<Transfers>().Add(this);
        fetch = new(this);
        return this;
    }

    /// <summary>Ends a running request at once, as a connection error.</summary>
    public void Abort() => Finish(WebResult.ConnectionError, "Request aborted");

    public void Dispose()
    {
        Abort();
        Handler?.Dispose();
    }

    internal void Poll()
    {
        try
        {
            for (int i = 0; i < Fetch.MostWaitingPieces && !IsDone && fetch?.TryTake(out var news) == true; i++)
                Take(news);
        }
        catch (Exception error)
        {
            Finish(WebResult.ConnectionError, error.Message);
            if (!PlainFiles.IsFailure(error))
                Log.Exception(error, Handler);
        }
    }

    void Take(Fetch.News? news)
    {
        switch (news)
        {
            case Fetch.Head head:
                (Status, length) = head;
                if (Receiver == null && length > MostBytes && MostBytes > 0)
                    Finish(WebResult.ConnectionError, TooLong);
                else if (length is { } announced)
                    Receiver?.OnLength(announced);
                break;
            case Fetch.Piece piece:
                received += piece.Bytes.Length;
                if (Receiver is { } receiver)
                    receiver.OnData(piece.Bytes);
                else if (MostBytes > 0 && buffer.Length + piece.Bytes.Length > MostBytes)
                    Finish(WebResult.ConnectionError, TooLong);
                else
                    buffer.Write(piece.Bytes);
                break;
            case Fetch.End { Failure: { } failure }:
                Finish(WebResult.ConnectionError, failure);
                break;
            case Fetch.End when IsErrorStatus:
                Finish(WebResult.HttpError, $"HTTP {Status}");
                break;
            case Fetch.End:
                Handler?.OnComplete();
                Finish(WebResult.Success, null);
                break;
        }
    }

    string TooLong => $"The answer is longer than the {MostBytes} bytes that it may hold.";

    void Finish(WebResult result, string? error)
    {
        if (IsDone)
            return;

        (Result, Error) = (result, error);
        fetch?.Abort();
    }
}
