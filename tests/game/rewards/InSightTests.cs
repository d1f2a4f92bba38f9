namespace Wallwright.Tests;

public sealed class InSightTests : EngineTest
{
    /// <summary>
    /// A list's rows, one in its viewport and one scrolled under the bar below it, and a row that a highlight lifts
    /// out of the viewport: only what the player sees counts among the words to keep in sight.
    /// </summary>
    [Fact]
    public void Words_that_a_list_scrolls_out_of_its_viewport_are_out_of_sight_unless_a_canvas_lifts_them()
    {
        var guide = new SceneObject("Guide").Place();
        var lifted = Row("Lifted", -250).With(new Canvas { OverrideSorting = true });
        new SceneObject("Canvas")
            .With(new Canvas())
            .Holding(
                new SceneObject("Viewport")
                    .With(new UiRect { SizeDelta = new(600, 400) }, new Mask())
                    .Holding(Row("Seen", 0), Row("Scrolled", -300), lifted)
            )
            .Place();
        RunFrames();

        var words = new List<(Rect Bounds, float Weight)>();
        InSight.Words(words, guide, null);

        var centres = words.Select(word => word.Bounds.Centre.Y - Screen.Height / 2).Order();
        Assert.Equal([-250f, 0f], centres);
    }

    static SceneObject Row(string name, float y) =>
        new SceneObject(name)
            .With(new UiRect { SizeDelta = new(500, 60), AnchoredPosition = new(0, y) })
            .Holding(new SceneObject("Text").With(new UiRect { SizeDelta = new(500, 60) }, new Label { Text = name }));
}
