/*
 * Checks that the configuration manager compares local files with the digests in Configs/info.json
 * and fetches those that are missing or differ. The engine must be started on the local folder,
 * and the list and files written, before the manager is added, as it starts work by itself.
 */
namespace Wallwright.Tests;

public sealed class ConfigDownloadTests : ContentServerTest
{
    [Fact]
    public void Missing_and_changed_configs_are_fetched_and_a_bad_entry_does_not_stop_the_rest()
    {
        StartEngine(contentFolder: LocalFolder);
        SceneObject.Create("Dispatcher").Add<AsyncDispatcher>();
        // The list holds a null entry, a name outside the folder, a file that matches, two that
        // are out of date and one that is absent. Only the last three may be requested.
        string[] names = ["../escaped", "right", "stale", "unserved", "missing"];
        GameConfigData list = new()
        {
            dataConfigs =
            [
                null,
                .. names.Select(name => new DataConfig
                {
                    fileName = name,
                    MD5 = Digest("new"),
                    downloadPath = Server.Url(name),
                }),
            ],
        };
        WriteLocal("Configs/info.json", Json.Write(list));
        WriteLocal("Configs/right", "new");
        WriteLocal("Configs/stale", "old");
        WriteLocal("Configs/unserved", "old");
        // "unserved" gets no reply, so its download fails and its old content must stay.
        Served["stale"] = Served["missing"] = LoopbackReply.Ok("new");

        SceneObject.Create("Configs").Add<DLCManager>();
        // Downloads may finish in any order, so the wait covers both new files and the logged
        // failure.
        RunUntil(() =>
            ReadLocal("Configs/stale") == "new" && ReadLocal("Configs/missing") == "new" && WasLogged("Download failed")
        );

        Assert.Equal(["missing", "stale", "unserved"], Requested.Order());
        Assert.Equal("old", ReadLocal("Configs/unserved"));
        Assert.True(WasLogged("File right already exists and has the correct MD5."));
    }

    [Fact]
    public void With_nothing_shipped_or_set_the_components_only_wait()
    {
        var heard = 0;
        SceneObject.Create("Downloader").Add(new DLCDownloaderManager { OnStateChange = _ => heard++ });
        SceneObject.Create("Configs").Add<DLCManager>();
        RunFrames();

        // The downloader reports one state at the start and then nothing more, since it has no
        // address to work with.
        Assert.Equal(1, heard);
        Assert.True(WasLogged("Info file not found: "));
        Assert.False(AssetsChecker.CheckNeedDownload());
    }
}
