namespace Wallwright.Tests;

public sealed class NamedAssetTests : EngineTest, IClassFixture<ContentCopy>
{
    readonly ContentCopy copy;

    public NamedAssetTests(ContentCopy copy)
    {
        this.copy = copy;
        StartEngine(copy.Folder);
    }

    public static TheoryData<string> Files => [.. GameAssets.All.Select(static name => name.File).Distinct()];

    /// <summary>Empties each file that holds an asset the code names, in turn, and wants each of those named.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void An_asset_that_code_names_and_the_content_lacks_is_a_content_error_at_start(string file)
    {
        var broken = copy.Emptied(file, () => Assert.Throws<ContentException>(GameContent.Install));

        var told = broken.Problems.Where(problem => problem.Place == new SourcePlace($"config/{file}", 0));
        Assert.Equal(
            GameAssets.All.Where(name => name.File == file).Select(name => name.Path).Order(StringComparer.Ordinal),
            told.Select(problem => problem.Reason.Split('\'')[1]).Order(StringComparer.Ordinal)
        );
        Assert.All(
            GameAssets.All.Where(name => name.File == file),
            name =>
                Assert.Contains(
                    $"There is no {name.Type.Name} at '{name.Path}'",
                    broken.Message,
                    StringComparison.Ordinal
                )
        );
    }
}
