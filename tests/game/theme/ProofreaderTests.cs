/*
 * Places one label per case in an otherwise empty scene and compares what Proofreader.Faults
 * reports with the fault expected, where null means none. Assert.Single also demands that a bad
 * label is reported for one reason only.
 */
namespace Wallwright.Tests;

public sealed class ProofreaderTests()
    : PilotTest(new() { Install = static () => World.Define("Empty", static () => []) })
{
    [Theory]
    [InlineData("25/30 energy", 400, 1, 0, null)]
    [InlineData("Shop/Title", 400, 1, 0, "raw key")]
    [InlineData("Unlocks at {0}", 400, 1, 0, "raw key")]
    [InlineData("Far too many words for such a box", 200, 1, 0, "does not fit")]
    [InlineData("Tiny", 400, 0.5f, 0, "only 19 px")]
    [InlineData("Over the edge", 400, 1, 500, "cut off")]
    public void The_tour_finds_what_cannot_be_read(string text, float width, float scale, float x, string? fault)
    {
        // With x at 500 the label is centred on 1040, so its box of 400 reaches 1240, past the
        // screen's width of 1080.
        Ui.Canvas("Test", UiOrder.Hud, Ui.Body().Saying(text).Wide(width).Scaled(scale).Pin(Anchor.Centre, x)).Place();
        Pilot.RunFrames();

        if (fault == null)
            Assert.Empty(Proofreader.Faults());
        else
            Assert.Contains(fault, Assert.Single(Proofreader.Faults()));
    }
}
