/*
 * Drives single downloads against the loopback server through VerifyOrDownloadFile, with the
 * address, target path and expected digest given by Request. Run plays one to its end; the last
 * test starts a routine itself, so that two transfers overlap.
 */
using static Wallwright.Services.DownloadRequest;

namespace Wallwright.Tests;

public sealed class DownloadRequestTests : ContentServerTest
{
    public DownloadRequestTests() => Served["file"] = LoopbackReply.Ok("whole");

    [Fact]
    public void A_busy_server_is_asked_again_and_a_leftover_temporary_file_does_no_harm()
    {
        // The leftover bears the temporary name this digest leads to and is longer than "whole".
        // Were it written over without being cut short, its tail would stay and the digest would
        // not match.
        PlainFiles.WriteText(Path.Combine(Folders.Cache, Digest("whole") + ".tmp"), "a much longer leftover");
        Server.Enqueue(new LoopbackReply(503));
        var request = Request(Digest("whole"));
        HashSet<string?> ids = [];
        request.DownloadIdChanged += (_, id) => ids.Add(id);

        Run(request);

        Assert.Equal((DownloadState.Complete, "whole", 2), (request.State, ReadLocal("deep/file"), ids.Count));
        Assert.Empty(CachedFiles);
    }

    [Theory]
    [InlineData(503)]
    [InlineData(200)]
    public void A_lasting_server_error_or_failed_move_gives_up(int status)
    {
        Served["file"] = new(status, "whole");
        // A folder where the file should go makes the final move fail, so even a 200 cannot
        // succeed.
        Directory.CreateDirectory(LocalPath("deep/file"));

        var request = Run(Request(""));

        // The first try is counted apart from the restarts, hence the 1.
        Assert.Equal((DownloadState.Failed, 1 + MostRestarts), (request.State, Requested.Length));
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void A_digest_that_is_a_path_or_only_a_prefix_fails_and_names_no_file()
    {
        // From a cache folder directly below the data folder, "../save" with ".tmp" added would
        // lead to this file.
        string bystander = Path.Combine(DataFolder, "save.tmp");
        File.WriteAllText(bystander, "save");

        foreach (string digest in new[] { "../save", Digest("whole")[..8] })
            Assert.Equal("ErrorVerify", Run(Request(digest)).ErrorCode);

        Assert.Equal(("save", null), (File.ReadAllText(bystander), ReadLocal("deep/file")));
    }

    [Fact]
    public void Two_transfers_of_one_file_do_not_share_a_temporary_file()
    {
        TaskCompletionSource resume = new();
        // Two of the five bytes of "whole" arrive before the pause, which is the progress of 40
        // waited for below. The second transfer then runs from start to end while the first is
        // held.
        Server.Enqueue(LoopbackReply.Ok("whole") with { PauseAfter = 2, ResumeWhen = resume.Task });
        var slow = Request(Digest("whole"));
        Routine.Start(slow.VerifyOrDownloadFile());
        RunUntil(() => slow.Progress == 40);

        var quick = Run(Request(Digest("whole")));
        resume.SetResult();
        RunUntil(() => slow.HasEnded);

        Assert.Equal((DownloadState.Complete, DownloadState.Complete, 2), (slow.State, quick.State, Requested.Length));
    }

    DownloadRequest Request(string digest) => new(Server.Url("file"), LocalPath("deep/file"), digest);

    DownloadRequest Run(DownloadRequest request)
    {
        var routine = Routine.Start(request.VerifyOrDownloadFile());
        RunUntil(() => routine.IsDone);
        return request;
    }
}
