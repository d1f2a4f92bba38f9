/*
 * Plays scripts against a small scene through the Pilot and checks what gets clicked, which reason
 * a failure gives and what survives a restart. BuildScene lays out the buttons, and AddButton
 * makes each click add a name to a shared list. That list belongs to the test and not to the game,
 * so it is kept when a restart builds the scene anew. Positions in the scene count from the centre
 * of a screen 1080 wide and 1920 high.
 */
using SkiaSharp;

namespace Wallwright.Tests;

public sealed class PilotTests : IDisposable
{
    readonly List<string> clicks = [];
    readonly Pilot pilot;

    public PilotTests() => pilot = new(new() { Install = () => World.Define("Test", () => [BuildScene()]) });

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// Play is centred at (0, -660), which is the screen point (540, 300). "Start now" is the
    /// caption without its colour tags, and a tap on it counts for the button beneath. Plain
    /// "Close" fits two buttons, of which only the popup's is uncovered.
    /// </summary>
    [Theory]
    [InlineData("tap Play", "Play")]
    [InlineData("tap \"Start now\"", "Play")]
    [InlineData("tap 540 300", "Play")]
    [InlineData("tap Screen/Play", "Play")]
    [InlineData("tap Close", "Popup's close")]
    [InlineData("restart\n# a comment\ntap Popup/Close", "Popup's close")]
    public void A_tap_finds_its_button(string script, string clicked)
    {
        Run(script);

        Assert.Equal([clicked], clicks);
    }

    [Theory]
    [InlineData("tap Menu/Close", "Screen/Menu/Close is covered by Screen/Popup")]
    [InlineData(
        "wait 1\ntap Hidden",
        "Line 2, tap Hidden: Nothing on screen matches 'Hidden'. A target is an object's name or path, as tree lists them"
    )]
    [InlineData("tap Broken", "The button is broken.")]
    [InlineData("wait soon", "'soon' is not a number")]
    [InlineData("dance", "The commands are")]
    [InlineData("time-zone east", "'east' is no offset from UTC")]
    [InlineData("time-zone +15", "whole minutes from -14:00 to +14:00")]
    [InlineData("skip-time 100000000", "The calendar runs from year 1 to 9999")]
    [InlineData("skip-time -20000000", "The calendar runs from year 1 to 9999")]
    [InlineData("skip-time 1e30", "more than any calendar holds")]
    public void What_would_stop_a_player_fails_with_the_reason(string script, string reason)
    {
        // A failed command must not have clicked anything on its way, hence the empty list.
        Assert.Contains(reason, Assert.Throws<PilotException>(() => Run(script)).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_calendar_and_the_saves_outlast_a_restart()
    {
        var start = DeviceClock.Now;
        Preferences.SetInt("visits", 3);

        Run("skip-time 25\nrestart");

        Assert.Equal(25, (DeviceClock.Now - start).TotalHours, 0.001);
        Assert.Equal(3, Preferences.GetInt("visits"));
    }

    [Fact]
    public void A_change_of_time_zone_moves_the_local_clock_and_not_the_moment_and_outlasts_a_restart()
    {
        var (utc, local) = (DeviceClock.UtcNow, DeviceClock.Now);

        // The second offset replaces the first and is not added to it; the restart between them
        // must not bring the old zone back.
        Run("time-zone -12:00\nrestart\ntime-zone 5:30");

        Assert.Equal(5.5, (DeviceClock.Now - DeviceClock.UtcNow).TotalHours, 0.001);
        // Compared with the local time before the script, which holds because the pilot's clock
        // starts without an offset from UTC.
        Assert.Equal(5.5, (DeviceClock.Now - local).TotalHours, 0.01);
        Assert.Equal(0, (DeviceClock.UtcNow - utc).TotalHours, 0.01);
    }

    [Fact]
    public void A_screenshot_is_whole_upright_letterboxed_and_blended()
    {
        string file = Path.Combine(pilot.DataFolder, "shot.png");

        // At 960 high the screen is drawn at half size, 540 wide, which leaves black bars of 100
        // at the left and right.
        pilot.Shot(file, 740, 960);

        using var picture = SKBitmap.Decode(file);
        Assert.Equal(SKColors.Black, picture.GetPixel(50, 810));
        // This pixel is the screen point (370, 220), just inside the lower left of Play; an
        // upside-down picture would not be blue here.
        Assert.Equal(SKColors.Blue, picture.GetPixel(285, 850));
        Assert.NotEqual(SKColors.Black, picture.GetPixel(630, 940));
        // Screen point (540, 1640), where the half transparent red popup lies over the white menu:
        // half of 255 is about 127.
        Assert.InRange(picture.GetPixel(370, 140).Green, 126, 129);
    }

    static SceneObject Box(string name, SceneObject parent, Vector2 centre, Vector2 size, Graphic graphic)
    {
        var box = new SceneObject(name);
        box.SetParent(parent, keepWorldPose: false);
        // EnsureRect has to come before the next line, which uses the Rect.
        box.EnsureRect().AnchoredPosition = centre;
        box.Rect.Size = size;
        box.Add(graphic);
        return box;
    }

    SceneObject BuildScene()
    {
        var screen = new SceneObject("Screen");
        screen.Add<Canvas>();
        Box("Backdrop", screen, default, Screen.Size, new Image { Sprite = Art.Get("scenery/splash") });
        var play = AddButton("Play", screen, new(0, -660), "Play");
        Box("Caption", play, default, new(300, 60), new Label { Text = "<color=#ff0000>Start</color> now" });
        AddButton("Hidden", screen, default, "Hidden").SetActive(false);
        // Its click handler throws, which lets a test check that the game's own exception reaches
        // the script's caller with its message.
        var broken = Box("Broken", screen, new(400, -660), new(100), new Image { CatchesPointer = true });
        broken.Add<Button>().Clicked.Add(() => throw new InvalidOperationException("The button is broken."));

        var menu = Box("Menu", screen, new(0, 480), new(500), new Image());
        AddButton("Close", menu, default, "Menu's close");
        // Covers the upper half of the screen and catches the pointer. Being added after the menu
        // it lies on top, so the menu's Close is blocked, while Play stays free below.
        var popup = Box(
            "Popup",
            screen,
            new(0, 480),
            new(1080, 960),
            new Image { Color = Color.Red.WithAlpha(0.5f), CatchesPointer = true }
        );
        AddButton("Close", popup, new(0, -300), "Popup's close");
        return screen;
    }

    SceneObject AddButton(string name, SceneObject parent, Vector2 centre, string click)
    {
        var button = Box(name, parent, centre, new(400, 200), new Image { Color = Color.Blue, CatchesPointer = true });
        button.Add<Button>().Clicked.Add(() => clicks.Add(click));
        return button;
    }

    /// <summary>
    /// The script's own output is thrown away; tests look at the clicks, the clocks or the
    /// exception.
    /// </summary>
    void Run(string script) => new Script(pilot, TextWriter.Null).Run(new StringReader(script));
}
