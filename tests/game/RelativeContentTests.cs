namespace Wallwright.Tests;

public sealed class RelativeContentTests
{
    /// <summary>The copy is spoilt, so that only a start that reads it, and not the shipped content, names the fault.</summary>
    [Fact]
    public void A_content_folder_given_relative_to_the_working_folder_is_read_from_there()
    {
        using var copy = new ContentCopy();
        copy.Replace("stages.yaml", "stages/list:", "stages/lisst:");
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, copy.Folder);

        var error = Assert.Throws<ContentException>(() => new Pilot(new() { ContentFolder = relative }));

        Assert.Contains(
            "There is no ListStageConfigVariable at 'stages/list'",
            error.Message,
            StringComparison.Ordinal
        );
    }
}
