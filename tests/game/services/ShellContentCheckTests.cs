/*
 * Runs the update check twice in a booted shell, first without a server address and then with one,
 * and reads the fetched file from the asset root.
 */
namespace Wallwright.Tests;

/// <summary>The content updater as the running shell makes it, from the shipped settings.</summary>
public sealed class ShellContentCheckTests : ShellTest
{
    [Fact]
    public void With_no_server_set_the_check_ends_and_with_one_it_fetches_into_the_data_folder()
    {
        // The keys keep their leading slash, and a path not listed here throws instead of giving a
        // 404.
        Dictionary<string, string> served = new()
        {
            ["/version.json"] = """{"Version": "1"}""",
            ["/filelist.txt"] = """["a.txt","0cc175b9c0f1b6a831c399e269772661",1,1]""",
            ["/a.txt"] = "a",
        };
        using LoopbackServer server = new(request => LoopbackReply.Ok(served[request.Path]));
        BootToHome();
        Core.HasInternet = true;

        var updater = Check();
        Assert.True(WasLogged("No content server is set"));

        // The address is set on the updater that the first check left. Check insists on a single
        // updater, so the second check must use this one.
        updater.url = server.Url("");
        Check();
        Assert.Equal("a", File.ReadAllText(Path.Combine(ProjectSystem.AssetRoot, "a.txt")));
    }

    AssetsUpdater Check()
    {
        Core.StartCheckUpdate();
        var updater = Assert.Single(World.FindAll<AssetsUpdater>());
        RunUntil(() => updater.State == UpdateState.StateFinished);
        return updater;
    }
}
