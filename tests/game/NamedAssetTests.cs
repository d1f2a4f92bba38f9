namespace Wallwright.Tests;

public sealed class NamedAssetTests : EngineTest, IClassFixture<ContentCopy>
{
    readonly ContentCopy copy;

    public NamedAssetTests(ContentCopy copy)
    {
        this.copy = copy;
        StartEngine(copy.Folder);
    }

    /// <summary>The files that hold a name the game cannot do without.</summary>
    public static TheoryData<string> Files =>
        [.. GameAssets.All.Where(static name => !name.Optional).Select(static name => name.File).Distinct()];

    /// <summary>Empties each file that holds an asset the code names, in turn, and wants each of those named.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void An_asset_that_code_names_and_the_content_lacks_is_a_content_error_at_start(string file)
    {
        var broken = copy.Emptied(file, () => Assert.Throws<ContentException>(GameContent.Install));

        // A lookup by a key from data, as for a hero's element, may name the file too.
        var told = broken.Problems.Where(problem => problem.Place == new SourcePlace($"config/{file}", 0)).ToList();
        Assert.All(
            GameAssets.All.Where(name => name.File == file && !name.Optional),
            name =>
                Assert.Contains(
                    told,
                    problem =>
                        problem.Reason == $"There is no {name.Type.Name} at '{name.Path}', which the game asks for."
                )
        );
    }
}
