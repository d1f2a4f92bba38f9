/*
 * Runs WebRequest against a loopback server and local files and checks results, errors, progress
 * and clean-up. Replies are queued on the server before the requests that use them, and Finish
 * sends a request and runs frames until it is done. Tests that must look at a transfer halfway
 * send it themselves, pause the reply after its first byte and wait for Collector to receive it.
 * Collector stands at the receiving end and can act as a disk that is full.
 */
using System.Reflection;

namespace Wallwright.Tests;

public sealed class WebRequestTests : EngineTest
{
    readonly LoopbackServer server = new();

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_post_carries_its_headers_and_body_and_brings_the_answer()
    {
        server.Enqueue(LoopbackReply.Ok("chào"));

        var request = Finish(
            new(server.Url("signin"))
            {
                Method = "POST",
                Body = "{}"u8.ToArray(),
                Headers = { ["Content-Type"] = "application/json", ["X-Test"] = "1" },
            }
        );

        var seen = Assert.Single(server.Requests);
        Assert.Equal(
            ("POST", "{}", "application/json", "1"),
            (seen.Method, seen.Text, seen.Headers["Content-Type"], seen.Headers["X-Test"])
        );
        Assert.Equal((WebResult.Success, "chào", null), (request.Result, request.Text, request.Error));
    }

    /// <summary>
    /// An answer with an error status is an HttpError and keeps its status and text. A body cut
    /// short, a silent server and an unusable address give no complete answer and count as
    /// ConnectionError.
    /// </summary>
    [Fact]
    public void Http_errors_are_told_from_connection_errors()
    {
        // The replies must stand in the order of the requests below. There are three for four
        // requests because "no address" never reaches the server.
        server.Enqueue(new(503, "busy"), LoopbackReply.Ok("abcdef") with { CutAfter = 3 }, LoopbackReply.Silence);
        Collector handler = new();

        var busy = Finish(new(server.Url("a")) { Handler = handler });
        WebRequest[] broken =
        [
            Finish(new(server.Url("cut"))),
            Finish(new(server.Url("silent")) { TimeoutSeconds = 0.05f }),
            Finish(new("no address")),
        ];

        Assert.Equal((WebResult.HttpError, 503, "busy"), (busy.Result, busy.Status, busy.Text));
        // The body of an error answer goes to Text and not to the handler, so a download target is
        // not filled with an error page.
        Assert.Empty(handler.Bytes);
        Assert.All(broken, request => Assert.Equal(WebResult.ConnectionError, request.Result));
        Assert.Equal("Request timeout", broken[1].Error);
    }

    [Fact]
    public void A_body_past_its_limit_ends_the_request_whether_announced_or_not()
    {
        // The body has 100 bytes: a limit of 99 is one too few and a limit of 100 just enough, so
        // the limit itself is still allowed.
        var body = new string('x', 100);
        server.Enqueue(
            LoopbackReply.Ok(body),
            LoopbackReply.Ok(body) with
            {
                UnknownLength = true,
            },
            LoopbackReply.Ok(body)
        );

        WebRequest[] over =
        [
            Finish(new(server.Url("long")) { MostBytes = 99 }),
            Finish(new(server.Url("chunked")) { MostBytes = 99 }),
        ];
        var within = Finish(new(server.Url("fits")) { MostBytes = 100 });

        Assert.All(
            over,
            request =>
                Assert.Equal(
                    (WebResult.ConnectionError, "The answer is longer than the 99 bytes that it may hold."),
                    (request.Result, request.Error)
                )
        );
        Assert.Equal((WebResult.Success, body), (within.Result, within.Text));
    }

    [Fact]
    public void A_timeout_longer_than_a_timer_can_hold_sets_no_limit()
    {
        server.Enqueue(LoopbackReply.Ok("late"));

        // 1e7 seconds are 1e10 milliseconds, more than a .NET timer accepts, so passing the value
        // on unchecked would throw instead of waiting.
        var request = Finish(new(server.Url("slow")) { TimeoutSeconds = 1e7f });

        Assert.Equal((WebResult.Success, "late"), (request.Result, request.Text));
    }

    /// <summary>
    /// One byte of four gives a progress of 0.25. Without an announced length there is nothing to
    /// divide by, so progress stays at 0 until the end.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0f)]
    public void A_handler_gets_the_body_as_it_comes_and_progress_ends_at_one(bool unknownLength, float midway)
    {
        // The reply is held after its first byte until this is completed, so the progress halfway
        // can be read without a race.
        TaskCompletionSource resume = new();
        server.Enqueue(
            LoopbackReply.Ok("abcd") with
            {
                PauseAfter = 1,
                ResumeWhen = resume.Task,
                UnknownLength = unknownLength,
            }
        );
        Collector handler = new();
        using var request = new WebRequest(server.Url("file")) { Handler = handler }.Send();

        RunUntil(() => handler.Bytes.Count == 1);
        Assert.Equal(midway, request.Progress);
        resume.SetResult();
        RunUntil(() => request.IsDone);

        Assert.Equal("abcd"u8.ToArray(), handler.Bytes);
        Assert.Equal((1f, true), (request.Progress, handler.IsComplete));
    }

    [Fact]
    public void An_abort_or_a_full_disk_ends_the_transfer_without_completing_it()
    {
        server.Respond = _ => LoopbackReply.Ok("abcd") with { PauseAfter = 1 };
        Collector handler = new();
        var aborted = new WebRequest(server.Url("file")) { Handler = handler }.Send();
        // Waiting for the first byte makes sure that the abort hits a transfer under way and not
        // one that has yet to start.
        RunUntil(() => handler.Bytes.Count == 1);

        aborted.Abort();
        // The collector throws from OnData; the exception ends the request and its message becomes
        // the error.
        var full = Finish(new(server.Url("file")) { Handler = new Collector { IsFull = true } });

        Assert.Equal((WebResult.ConnectionError, false), (aborted.Result, handler.IsComplete));
        Assert.Equal((WebResult.ConnectionError, "full"), (full.Result, full.Error));
    }

    [Fact]
    public void A_transfer_lets_go_of_its_cancellation_once_over_and_a_late_abort_is_harmless()
    {
        server.Enqueue(LoopbackReply.Ok("done"), LoopbackReply.Ok("abcd") with { PauseAfter = 1 });
        var done = Finish(new(server.Url("done")));
        Collector handler = new();
        var aborted = new WebRequest(server.Url("aborted")) { Handler = handler }.Send();
        RunUntil(() => handler.Bytes.Count == 1);
        aborted.Abort();

        foreach (var transfer in new[] { done.Transfer!, aborted.Transfer! })
        {
            // The token source is examined only after the transfer's task has ended, as it may
            // still be in use until then.
            RunUntil(() => transfer.Running.IsCompleted);
            // The field is looked up by its name, so renaming it in Fetch breaks this test when it
            // runs and not when it compiles.
            var source = (CancellationTokenSource)typeof(Fetch).GetField("aborted", Hidden)!.GetValue(transfer)!;
            // Reading Token from a disposed source throws, which makes it a simple probe for
            // disposal. The Abort after it must then pass without an exception.
            Assert.Throws<ObjectDisposedException>(() => source.Token);
            transfer.Abort();
        }
    }

    const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    [Fact]
    public void Local_files_are_read_by_path_or_address()
    {
        // The space in the name matters: the file address holds it as %20, which must be turned
        // back before the file is opened.
        string path = Path.Combine(DataFolder, "a b.txt");
        File.WriteAllText(path, "local");

        Assert.Equal("local", Finish(new(path)).Text);
        Assert.Equal("local", Finish(new(new Uri(path).AbsoluteUri)).Text);
        // A missing local file is reported like an error status and not like a failed connection.
        Assert.Equal(WebResult.HttpError, Finish(new(path + ".missing")).Result);
    }

    WebRequest Finish(WebRequest request)
    {
        // Even a request that is bound to fail may not be done on return from Send, so callers can
        // rely on completion coming in a later frame.
        Assert.False(request.Send().IsDone);
        RunUntil(() => request.IsDone);
        return request;
    }

    sealed class Collector : DownloadHandler
    {
        public List<byte> Bytes { get; } = [];
        public bool IsFull { get; init; }
        public bool IsComplete { get; private set; }

        /// <summary>
        /// The throw happens while the argument is evaluated, so a full collector adds nothing to
        /// Bytes.
        /// </summary>
        public override void OnData(ReadOnlySpan<byte> data) =>
            Bytes.AddRange(IsFull ? throw new IOException("full") : data);

        public override void OnComplete() => IsComplete = true;
    }
}
