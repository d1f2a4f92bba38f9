/*
 * Checks that DataFolder.Claim gives a folder to one holder at a time and explains a refusal with
 * a StartException. Every test works in a temporary folder of its own, which is deleted
 * afterwards.
 */
using Wallwright.Desktop;

namespace Wallwright.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("wallwright-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_game_at_a_time()
    {
        using (DataFolder.Claim(root))
            Assert.Contains("already running", Assert.Throws<StartException>(() => DataFolder.Claim(root)).Message);

        // Disposing the first claim must free the folder; otherwise this one would throw.
        DataFolder.Claim(root).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_to_the_player()
    {
        // A file already sits at this path, so no folder can be made there.
        string blocked = Path.Combine(root, "file");
        File.WriteAllText(blocked, "");

        Assert.Contains(
            $"cannot write to {blocked}",
            Assert.Throws<StartException>(() => DataFolder.Claim(blocked)).Message
        );
    }
}
