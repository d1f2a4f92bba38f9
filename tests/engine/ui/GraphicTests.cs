/*
 * Checks what images and labels put on screen, by reading the vertices of the draw list, the
 * measured height of a label and the link under a point. Objects are placed under the shared root
 * and offsets count from the middle of the screen.
 */
namespace Wallwright.Tests;

public sealed class GraphicTests : UiTest
{
    [Fact]
    public void A_fill_is_cut_by_the_mask_faded_by_the_group_and_drawn_once_inside_a_nested_canvas()
    {
        var bar = Box("Bar", 400, 200).With(new Canvas()).Grab(out Image image);
        new SceneObject("Window").With(new Mask(), new CanvasGroup { Alpha = 0.5f }).Holding(bar).Place(Root);
        image.Fill = ImageFill.Linear;
        image.FillTo(0.5f, 0.1f);
        RunSeconds(0.2);

        var list = Drawing.DrawNow();

        var corners = list.Vertices.ToArray();
        // Six indices are two triangles, one rectangle: the nested canvas must not draw the bar a
        // second time.
        Assert.Equal(6, list.Indices.Length);
        Assert.All(corners, corner => Assert.Equal(0.5f, corner.Color.W));
        // The half-filled bar spans -200 to 0 across and -100 to 100 up. The mask reaches 50 each
        // way, so -50 to 0 and -50 to 50 remain.
        AssertNear(Middle - new Vector2(50), corners.Select(corner => corner.Position).Aggregate(Vector2.Min));
        AssertNear(Middle + new Vector2(0, 50), corners.Select(corner => corner.Position).Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_fitted_label_grows_when_its_text_wraps_and_a_shrinking_one_stays_inside()
    {
        var label = new Label { Text = "Walls", FontSize = 40 };
        new SceneObject("Note")
            .With(new UiRect { Width = 300 }, label, new ContentFitter { FitHeight = true })
            .Place(Root);
        RunFrames();
        float oneLine = label.Rect.Height;

        label.Text = "Walls make the monsters walk";
        RunFrames();
        Assert.True(label.Rect.Height >= 2 * oneLine);

        // The fitter would set the height again, so it has to be off before the label is squeezed
        // into one line.
        label.Require<ContentFitter>().Enabled = false;
        label.Rect.Height = oneLine;
        Assert.True(label.Overflows);
        label.Style = label.Style with { MinSize = 10 };
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        var label = new Label
        {
            Text = "MMMM<link=\"frost\">MMMM</link>",
            Style = new() { Wraps = false },
        };
        new SceneObject("Note").At(100, 0).With(new UiRect { Width = 300 }, label).Place(Root);

        // The label's centre is at 100, and the points lie 30 to either side of it. The first four
        // of its eight equal letters are outside the link.
        Assert.Equal("frost", label.LinkAt(Middle + new Vector2(130, 0)));
        Assert.Null(label.LinkAt(Middle + new Vector2(70, 0)));
    }
}
