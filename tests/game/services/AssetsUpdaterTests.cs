/*
 * Runs the content updater against a loopback server and a local folder. Offer and Publish prepare
 * the server's files, list and version, Check runs one whole update, and the tests then compare
 * the requests made, the files on disk and the updater's records in version.json, filelist.txt and
 * downloads.txt. Faulty replies are put into Served after Publish or Offer, which would otherwise
 * overwrite them. Later tests fetch single files, for which the local list is enough.
 */
namespace Wallwright.Tests;

public sealed class AssetsUpdaterTests : ContentServerTest
{
    readonly AssetsUpdater updater;

    public AssetsUpdaterTests()
    {
        GameCore.GetInstance().HasInternet = true;
        updater = SceneObject.Create("Updater").Add(new AssetsUpdater { url = Server.Url(""), localDir = LocalFolder });
    }

    [Fact]
    public void An_update_fetches_verifies_deletes_and_records()
    {
        // No list names this file, so the first check deletes it, and its emptied folder as well.
        WriteLocal("old/gone.txt", "x");
        // This file is there before the updater first runs. It keeps "mine" through both updates,
        // although its digest never matches the list.
        WriteLocal("shipped.txt", "mine");
        Publish("1", Offer("c.txt", "c1"), Offer("shipped.txt", "theirs"));
        Check();
        Assert.False(Directory.Exists(LocalPath("old")));

        // The list mixes an empty file whose name has a space and an accent, a changed file, a
        // folder entry that needs no request, a new file in that folder, and an optional file that
        // the check leaves alone.
        string[] list =
        [
            Offer("a é.txt", ""),
            Offer("c.txt", "c2"),
            """["maps/","",0,1]""",
            Offer("maps/b.txt", "b"),
            Offer("optional.txt", "o", mandatory: 0),
            Offer("shipped.txt", "theirs again"),
        ];
        // The quotes in the version must be escaped again when the updater writes its own
        // version.json.
        Publish("2 \"beta\"", list);
        List<UpdateState> states = [];
        List<float> progress = [];
        updater.OnStateChange = _ => states.Add(updater.State);
        updater.updateDownloadingCallback = progress.Add;
        Check();

        Assert.Equal(
            [
                UpdateState.StateCheckVersion,
                UpdateState.StateUpdate,
                UpdateState.StateVerify,
                UpdateState.StateFinished,
            ],
            states
        );
        // The requests go from the largest file to the smallest, with 2, 1 and 0 bytes, and not in
        // list order.
        Assert.Equal(["c.txt", "maps/b.txt", "a é.txt"], Requested[^3..]);
        Assert.Equal("", ReadLocal("a é.txt"));
        Assert.Equal(
            ("c2", "b", null, "mine"),
            (ReadLocal("c.txt"), ReadLocal("maps/b.txt"), ReadLocal("optional.txt"), ReadLocal("shipped.txt"))
        );
        Assert.Equal("""{"Version": "2 \"beta\""}""", ReadLocal("version.json"));
        // The list was served with CRLF line ends but is stored with LF and one at the end, so it
        // is written anew and not copied.
        Assert.Equal(string.Join('\n', list) + '\n', ReadLocal("filelist.txt"));
        Assert.StartsWith($"[\"c.txt\",\"{Digest("c2")}\"]\n", ReadLocal("downloads.txt"));
        // Progress may never step back, and it has to end at exactly 1.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
        Assert.Empty(CachedFiles);

        int requests = Requested.Length;
        Check();
        // With the version unchanged, one request settles the check and the list is not fetched
        // again.
        Assert.Equal(["version.json"], Requested[requests..]);
    }

    /// <summary>
    /// The names climb out of the folder, give an absolute path or mean the folder itself. {data}
    /// is filled in at run time, because attribute arguments must be constants.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("maps/../../escaped/")]
    [InlineData("{data}/escaped.txt")]
    [InlineData("/")]
    [InlineData("./")]
    public void A_hostile_name_in_either_list_touches_nothing(string name)
    {
        string line = Offer(name.Replace("{data}", DataFolder), "evil");
        WriteLocal("kept.txt", "kept");
        // First the name comes from the server's list. The check has to fail before it writes or
        // deletes, so kept.txt stays although no list names it.
        Publish("2", line);
        Assert.Equal(UpdateState.StateFailed, Check());
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder, "escaped*"));

        string[] bystanders = [Path.Combine(DataFolder, "escaped.txt"), Path.Combine(DataFolder, "escaped", "save")];
        Array.ForEach(bystanders, path => PlainFiles.WriteText(path, "save"));
        // Now the name stands in the local list of an older version, and the server no longer
        // offers it. Files dropped from the list are due for deletion, so the two bystanders
        // outside the folder would go if the name were followed.
        WriteLocal("version.json", """{"Version": "1"}""");
        WriteLocal("filelist.txt", line);
        Publish("2");
        Assert.Equal(UpdateState.StateFailed, Check());

        Assert.All(bystanders, path => Assert.Equal("save", File.ReadAllText(path)));
        Assert.Equal("kept", ReadLocal("kept.txt"));
    }

    [Theory]
    [InlineData("wrong digest", true)]
    [InlineData("wrong digest", false)]
    [InlineData("cut", true)]
    [InlineData("missing", true)]
    public void A_bad_download_leaves_the_file_and_records_no_version(string fault, bool firstUpdate)
    {
        // A good first update gives a.txt the content "old" and records a version, so the failure
        // below has something to damage.
        Publish("1", Offer("a.txt", "old"));
        Check();
        Publish("2", Offer("b.txt", "b"), Offer("a.txt", "new"));
        // Set after Offer, which stored a good reply. "cut" ends the body after 1 of its 3 bytes.
        Served["a.txt"] = fault switch
        {
            "wrong digest" => LoopbackReply.Ok("bad"),
            "cut" => LoopbackReply.Ok("new") with { CutAfter = 1 },
            _ => new(404),
        };

        // The flag decides how a failed file is reported: a first update fails with an error, a
        // later one finishes without. In both cases version.json is gone, so the next check can't
        // take the folder for up to date.
        Assert.Equal(firstUpdate ? UpdateState.StateFailed : UpdateState.StateFinished, Check(firstUpdate));
        Assert.Equal(firstUpdate, updater.Error != null);
        Assert.Equal(("old", null), (ReadLocal("a.txt"), ReadLocal("version.json")));
        Assert.Empty(CachedFiles);

        // Offering a.txt again replaces the faulty reply, and the same version now goes through.
        // The list no longer names b.txt, so it must be absent.
        Publish("2", Offer("a.txt", "new"));
        Check();
        Assert.Equal(("new", null), (ReadLocal("a.txt"), ReadLocal("b.txt")));
        Assert.NotNull(ReadLocal("version.json"));
    }

    /// <summary>
    /// An HTTP error gives ErrorServer. A body that can't be used gives ErrorUnknown, such as a
    /// version file without a version, a list line with three fields or a size that is no number.
    /// </summary>
    [Theory]
    [InlineData("version.json", 500, "", "ErrorServer")]
    [InlineData("version.json", 200, "<html>", "ErrorUnknown")]
    [InlineData("version.json", 200, "{}", "ErrorUnknown")]
    [InlineData("filelist.txt", 404, "", "ErrorServer")]
    [InlineData("filelist.txt", 200, """["a","b",1]""", "ErrorUnknown")]
    [InlineData("filelist.txt", 200, """["a","b","big",1]""", "ErrorUnknown")]
    public void A_bad_answer_ends_the_check(string file, int status, string body, string error)
    {
        WriteLocal("kept.txt", "kept");
        Publish("1");
        Served[file] = new(status, body);

        Assert.Equal((UpdateState.StateFailed, error), (Check(), updater.Error));
        Assert.Equal("kept", ReadLocal("kept.txt"));
    }

    [Fact]
    public void An_unreadable_folder_or_no_internet_ends_the_check_before_any_request()
    {
        WriteLocal("a.txt", "a");
        WriteLocal("b.txt", "b");
        // FileShare.None keeps the updater from reading b.txt. The using covers just this one
        // assertion, so the file is free again for the next check.
        using (File.Open(LocalPath("b.txt"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal((UpdateState.StateFailed, "ErrorUnknown"), (Check(), updater.Error));

        GameCore.GetInstance().HasInternet = false;
        Assert.Equal((UpdateState.StateFailed, "ErrorConnectFail"), (Check(), updater.Error));
        Assert.Null(ReadLocal("filelist.txt"));
        // Both checks end before the version is asked for, so the server hears nothing.
        Assert.Empty(Requested);
    }

    [Fact]
    public void A_check_during_an_update_supersedes_it()
    {
        TaskCompletionSource release = new();
        Publish("1", Offer("a.txt", "a"));
        // The reply for a.txt is held back, so the first update is still running when the second
        // begins.
        Served["a.txt"] = LoopbackReply.Ok("a") with { HoldUntil = release.Task };
        // Called directly, because Check would wait for an end that can't come while the reply is
        // held.
        updater.CheckVersion(firstUpdate: true);
        RunUntil(() => Requested.Contains("a.txt"));

        Publish("2", Offer("b.txt", "b"));
        // The second update has to fail. If the first one still counted, its late success would
        // turn the state to finished or record version 1.
        Served["b.txt"] = new(404);
        Check();
        release.SetResult();
        // downloads.txt appears once the late download has been dealt with, so the state is read
        // after the old update had its chance to change it.
        RunUntil(() => ReadLocal("downloads.txt") != null);

        Assert.Equal((UpdateState.StateFailed, null), (updater.State, ReadLocal("version.json")));
    }

    [Fact]
    public void Single_files_are_fetched_on_demand_and_a_gameplay_download_joins_the_running_one()
    {
        // The list is just written to disk: single downloads look the file up there and ask the
        // server for nothing else. "big" finds maps/big.txt without folder or extension.
        WriteLocal("filelist.txt", $"{Offer("maps/big.txt", "big", 0)}\n{Offer("../evil.txt", "evil", 0)}");
        List<string> heard = [];

        foreach (string caller in new[] { "first", "second" })
            updater.DownloadSingleFile("big", null, () => heard.Add(caller), null, isGamePlayDownload: true);
        // The name leads out of the folder, so the failure callback runs and no request is sent.
        updater.DownloadSingleFile("evil", null, null, () => heard.Add("refused"), isGamePlayDownload: false);
        updater.DownloadSingleFile("absent", null, null, null, isGamePlayDownload: false);
        RunUntil(() => heard.Count == 2);

        Assert.Equal(["refused", "second"], heard);
        Assert.Equal(["maps/big.txt"], Requested);
        // A gameplay download leaves no entry in downloads.txt, unlike the avatars in the next
        // test.
        Assert.Equal(("big", null), (ReadLocal("maps/big.txt"), ReadLocal("downloads.txt")));
        Assert.True(WasLogged("File path absent not found on Server"));
    }

    [Fact]
    public void Avatars_come_in_order_once_each_and_a_failed_one_does_not_stop_the_queue()
    {
        string[] names = ["one.png", "two.png", "three.png"];
        WriteLocal("filelist.txt", string.Join('\n', names.Select(name => Offer(name, name, 0))));
        Served["two.png"] = new(404);
        List<string> heard = [];

        // one.png is asked for twice but fetched and reported once. two.png fails without a
        // callback, and three.png still follows.
        foreach (string name in names.Prepend("one.png"))
            updater.DownloadSingleAvatar(name, () => heard.Add(name));
        RunUntil(() => heard.Contains("three.png"));

        Assert.Equal(names, Requested);
        Assert.Equal(["one.png", "three.png"], heard);
        Assert.Contains("three.png", ReadLocal("downloads.txt"));
    }

    [Fact]
    public void A_gameplay_download_takes_its_file_out_of_the_background_and_starts_the_next_there()
    {
        string[] names = ["wanted.txt", "next.txt"];
        WriteLocal("filelist.txt", string.Join('\n', names.Select(name => Offer(name, name, 0))));
        List<string> heard = [];
        foreach (string name in names)
        {
            // The two requests are put into the shared dictionary by hand and not started, so each
            // waits as a background download would.
            var waiting = updater.Manager.BuildRequest(Server.Url(name), LocalPath(name), Digest(name));
            waiting.MoreDownloadCompletedCallback(() => heard.Add(name));
            AssetsUpdater.backgroundDownloadDic[name] = waiting;
        }

        // The caller's download replaces the waiting one, so the background callback for
        // wanted.txt is not heard. next.txt is then started without being asked for.
        updater.DownloadSingleFile("wanted", null, () => heard.Add("caller"), null, isGamePlayDownload: true);
        RunUntil(() => heard.Count == 2);

        // The two downloads may end in either order, so the names are sorted before they are
        // compared.
        Assert.Equal(["caller", "next.txt"], heard.Order());
        Assert.Equal(names, names.Select(ReadLocal));
    }

    /// <summary>
    /// Puts the file on the server and returns its list line: name, digest, size and mandatory
    /// flag. The size counts characters, so the text must be plain ASCII to match the bytes sent.
    /// The line takes effect only once it is passed to Publish or written to the local list.
    /// </summary>
    string Offer(string name, string text, int mandatory = 1)
    {
        Served[name] = LoopbackReply.Ok(text);
        return $"[{Json.Write(name)},\"{Digest(text)}\",{text.Length},{mandatory}]";
    }

    /// <summary>
    /// Replaces the version and the whole list. With no lines the list is empty, which drops the
    /// files named before. Files offered earlier stay on the server.
    /// </summary>
    void Publish(string version, params string[] lines)
    {
        Served["version.json"] = LoopbackReply.Ok($"{{\"Version\":{Json.Write(version)}}}");
        Served["filelist.txt"] = LoopbackReply.Ok(string.Join("\r\n", lines));
    }

    /// <summary>
    /// Runs one check to its end and returns the final state. The updater may still show the end
    /// state of an earlier check, so the wait relies on CheckVersion leaving that state.
    /// </summary>
    UpdateState Check(bool firstUpdate = true)
    {
        updater.CheckVersion(firstUpdate);
        RunUntil(() => updater.State is UpdateState.StateFinished or UpdateState.StateFailed);
        return updater.State;
    }
}
