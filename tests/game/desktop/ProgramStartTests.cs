using System.Diagnostics;

namespace Wallwright.Tests;

/// <summary>Starts the real program, on a copy of itself whose content is spoilt, without a display.</summary>
public sealed class ProgramStartTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string program = Directory.CreateTempSubdirectory("wallwright-program-").FullName;
    readonly ContentCopy content;

    public ProgramStartTests()
    {
        // The program finds its content beside its own files, which the host follows through links, so those are
        // copied; the libraries it loads are linked.
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            string name = Path.GetFileName(file);
            if (name.StartsWith("Wallwright.Desktop", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(program, name));
            else
                File.CreateSymbolicLink(Path.Combine(program, name), file);
        }

        content = ContentCopy.In(Path.Combine(program, "content"));
    }

    public void Dispose()
    {
        content.Dispose();
        Directory.Delete(program, recursive: true);
    }

    [Fact]
    public void A_mistyped_asset_that_the_boot_needs_stops_the_start_with_the_content_error_and_a_failing_exit()
    {
        content.Replace("stages.yaml", "stages/list:", "stages/lisst:");

        var (exit, told) = Run();

        Assert.Equal(1, exit);
        Assert.Contains("cannot start, because its content is broken", told, StringComparison.Ordinal);
        Assert.Contains(
            "config/stages.yaml: There is no ListStageConfigVariable at 'stages/list', which the game asks for.",
            told,
            StringComparison.Ordinal
        );
    }

    /// <summary>The load takes a list without stages, and the home screen then fails on its way up.</summary>
    [Fact]
    public void A_fault_on_the_way_to_the_first_screen_stops_the_start_with_a_failing_exit()
    {
        content.Write("stages.yaml", "stages/list: !ListStageConfigVariable {value: {stages: []}}\n");

        var (exit, told) = Run();

        Assert.Equal(1, exit);
        Assert.Contains("Wallwright cannot start", told, StringComparison.Ordinal);
    }

    /// <summary>The splash's own picture is checked like every other before it is drawn.</summary>
    [Fact]
    public void A_picture_with_a_web_address_stops_the_start_with_the_content_error_and_asks_the_server_nothing()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Silence);
        string splash = Path.Combine(content.Folder, "art", "scenery", "splash.svg");
        string text = File.ReadAllText(splash);
        int end = text.LastIndexOf("</svg>", StringComparison.Ordinal);
        File.WriteAllText(splash, $"{text[..end]}<image href=\"{server.Url("splash.png")}\"/></svg>\n");

        var (exit, told) = Run();

        Assert.Equal(1, exit);
        Assert.Contains("cannot start, because its content is broken", told, StringComparison.Ordinal);
        Assert.Contains("art/scenery/splash.svg:", told, StringComparison.Ordinal);
        Assert.Contains("href may only name a part of this picture", told, StringComparison.Ordinal);
        Assert.Equal(0, server.Connections);
    }

    /// <summary>A player's folder of saves is never played with another content, so the game takes no folder at all.</summary>
    [Theory]
    [InlineData("--content", "base")]
    [InlineData("--fullscreen")]
    public void An_argument_is_refused_with_a_line_that_says_what_the_game_takes_before_it_starts(params string[] words)
    {
        var (exit, told) = Run(words);

        Assert.Equal(2, exit);
        Assert.Contains(
            $"Wallwright takes no arguments, and does not know '{words[0]}'.",
            told,
            StringComparison.Ordinal
        );
        Assert.False(Directory.Exists(Path.Combine(program, "data")));
    }

    (int Exit, string Told) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(program, "Wallwright.Desktop"), arguments)
        {
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_DATA_HOME"] = Path.Combine(program, "data"),
            },
        };
        return SystemCommand.Outcome(start, Patience, "it waits on its splash for ever");
    }
}
