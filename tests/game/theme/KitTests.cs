/*
 * Exercises the widget kit in a running game, which opens on the scene that Showcase.Build
 * defines. Some tests tap, press or look up objects of that scene, so they depend on targets such
 * as Rewards, Settings and Claim being found there. Others build widgets of their own, and the
 * layout tests among them place these on a canvas and run frames before they read any rectangle.
 * Expected rectangles are measured from the bottom left corner of a screen 1080 wide and 1920
 * high.
 */
namespace Wallwright.Tests;

public sealed class KitTests() : PilotTest(new() { Install = () => World.Define("Showcase", Showcase.Build) })
{
    [Fact]
    public void A_popup_springs_in_at_every_opening_while_paused_and_blocks_until_closed()
    {
        // With game time stopped, the spring can only finish if it runs on time that ignores the
        // scale.
        Clock.Scale = 0;
        // The second round shows that closing leaves the window ready to spring again, not resting
        // at full size.
        for (int opening = 0; opening < 2; opening++)
        {
            Pilot.Tap("Rewards");
            var window = Pilot.Find("Window");
            Assert.True(window.LocalScale.X < 1);

            Pilot.Wait(0.25);
            Assert.Equal(1, window.LocalScale.X, 0.0001f);
            // The open popup lies over the button; the wait after closing gives it time to go
            // away.
            Assert.False(Pilot.CanTap("Settings"));
            Pilot.Tap("Close");
            Pilot.Wait(0.25);
            Assert.True(Pilot.CanTap("Settings"));
        }
    }

    [Fact]
    public void A_button_dips_while_pressed_and_is_stone_only_while_disabled()
    {
        var claim = Pilot.Find("Claim");
        Pilot.Press("Claim");
        Assert.True(claim.LocalScale.X < 1);

        // Disabled while still held down: the dip must end at once, without a release and without
        // a frame passing.
        claim.Require<Button>().Interactable = false;
        Assert.Equal((Vector2.One, "ui/button_stone"), (claim.LocalScale, claim.Require<Image>().Sprite?.Path));

        claim.Require<Button>().Interactable = true;
        Assert.Equal("ui/button_green", claim.Require<Image>().Sprite?.Path);
    }

    [Fact]
    public void Sizing_and_pinning_agree_in_either_order()
    {
        var first = Ui.Panel().Sized(200, 100).Pin(Anchor.TopRight, 10, 20);
        var second = Ui.Panel().Pin(Anchor.TopRight, 10, 20).Sized(200, 100);
        // This row gets no size of its own: two spaces of 100 with no gap make it 200 by 100, the
        // same as the panels.
        var hugging = Ui.Row(Ui.Space(100), Ui.Space(100)).Spaced(0).Pin(Anchor.TopRight, 10, 20);
        Ui.Canvas("Test", UiOrder.Hud, first, second, hugging).Place();
        Pilot.RunFrames();

        // Right edge: 1080 - 10 - 200 = 870. Top edge: 1920 - 20 - 100 = 1800.
        Assert.All(
            [first, second, hugging],
            placed => Assert.Equal(new Rect(870, 1800, 200, 100), placed.Rect.ScreenRect)
        );
    }

    [Fact]
    public void Each_widget_hands_out_the_parts_that_its_summary_names()
    {
        var button = Ui.Button("Common/Claim", Tone.Green, out var buttonParts, "icons/gem");
        var menu = Ui.MenuButton("HomeUI/Mail", "icons/mail", out var menuParts);
        var price = Ui.PriceButton("Common/Claim", Tone.Gold, "icons/energy", out var priceParts);
        var bar = Ui.Bar(Tone.Blue, out var barParts);
        var pill = Ui.Pill(out var pillParts, "icons/gold");
        var cell = Ui.ItemCell(out var cellParts);
        var tab = Ui.Tab("Common/Claim", out var tabParts);
        var toggle = Ui.Switch("Music", out var switchParts);
        var slider = Ui.Slider("Volume", out var sliderParts);
        var popup = Ui.Popup("Test", "Common/Rewards", out var popupParts, Ui.Body("Common/Empty"));
        (SceneObject Widget, SceneObject Part, string Name)[] cases =
        [
            (button, buttonParts.Text.Object, "Text"),
            (button, buttonParts.Icon!.Object, "Icon"),
            (menu, menuParts.Icon.Object, "Icon"),
            (menu, menuParts.Text.Object, "Text"),
            (price, priceParts.Currency.Object, "Icon"),
            (price, priceParts.Price.Object, "Price"),
            (price, priceParts.Text!.Object, "Text"),
            (bar, barParts.Fill.Object, "Fill"),
            (bar, barParts.Text.Object, "Text"),
            (pill, pillParts.Text.Object, "Text"),
            (pill, pillParts.Icon!.Object, "Icon"),
            (cell, cellParts.Back.Object, "Back"),
            (cell, cellParts.Frame.Object, "Frame"),
            (cell, cellParts.Icon.Object, "Icon"),
            (cell, cellParts.Amount.Object, "Amount"),
            (tab, tabParts.On, "On"),
            (tab, tabParts.Text!.Object, "Text"),
            (toggle, switchParts.On, "On"),
            (toggle, switchParts.Off, "Off"),
            (slider, sliderParts.Fill.Object, "Fill"),
            (slider, sliderParts.Handle.Object, "Handle"),
            (popup, popupParts.Backdrop, "Backdrop"),
            (popup, popupParts.Window, "Window"),
            (popup, popupParts.Title.Object, "Title"),
            (popup, popupParts.Close.Object, "Close"),
        ];

        // A part handed out by a widget must be the very object that a search by name finds in it,
        // so renaming a child without its part, or the reverse, fails here.
        Assert.All(cases, test => Assert.Same(test.Widget.Part(test.Name), test.Part));
        // This tab was made without an icon, so its part stays null and has no row in the table.
        Assert.Null(tabParts.Icon);
    }

    [Fact]
    public void A_popups_title_is_its_ribbons_even_when_a_child_has_a_title_of_its_own()
    {
        var popup = Ui.Popup("Test", "Common/Rewards", out var parts, Ui.Title("Common/Empty"));

        // A search for Title from the popup itself does not reach the ribbon's title here, so
        // callers need the handed out part or a path through the ribbon.
        Assert.Same(popup.Part("Ribbon").Part("Title"), parts.Title.Object);
        Assert.NotSame(popup.Part("Title"), parts.Title.Object);
    }

    [Fact]
    public void A_column_that_fills_its_parent_gives_the_rest_of_its_height_to_the_child_that_takes_it()
    {
        var header = Ui.Panel().Tall(300);
        // Unlike the panels, the row is not stretched: it stays 200 wide in the middle, which puts
        // its left edge at (1080 - 200) / 2 = 440.
        var row = Ui.Row(Ui.Space(100), Ui.Space(100)).Spaced(0);
        var banner = Ui.Panel().Tall(200);
        var list = Ui.Well().TakingTheRest();
        var column = Ui.Column(header, row, banner, list).Spaced(20).Padded(10, 40, 10, 30).StretchingChildren().Fill();
        Ui.Canvas("Test", UiOrder.Hud, column).Place();
        Pilot.RunFrames();

        // From the top of the 1920 high screen: 40 of padding, 300, 20, 100, 20, 200, 20, and the rest down to 30.
        Assert.Equal(new Rect(10, 1580, 1060, 300), header.Rect.ScreenRect);
        Assert.Equal(new Rect(440, 1460, 200, 100), row.Rect.ScreenRect);
        Assert.Equal(new Rect(10, 1240, 1060, 200), banner.Rect.ScreenRect);
        // 1920 less the 70 of padding, the three gaps of 20 and the 300, 100 and 200 of the others
        // leaves 1190.
        Assert.Equal(new Rect(10, 30, 1060, 1190), list.Rect.ScreenRect);

        // A hidden child gives up its gap along with its height, so the list grows by 200 + 20,
        // from 1190 to 1410.
        banner.SetActive(false);
        Pilot.RunFrames();
        Assert.Equal(new Rect(10, 30, 1060, 1410), list.Rect.ScreenRect);
    }

    [Fact]
    public void The_empty_note_shows_only_while_the_list_is_empty()
    {
        Pilot.Tap("Rewards");
        // The child is what gets shown and hidden, so the test looks at it and not at EmptyNote
        // itself.
        var note = Pilot.Find("Window").Part("EmptyNote").Children[0];
        Assert.False(note.IsActive);

        // The cells stay in the grid and are merely inactive, which must count as empty too. The
        // change shows after frames have run.
        foreach (var cell in Pilot.Find("Window").Part("Grid").Children)
            cell.SetActive(false);
        Pilot.RunFrames();
        Assert.True(note.IsActive);
    }

    [Fact]
    public void The_showcase_is_drawn_and_lacks_no_translation()
    {
        Pilot.Wait(0.5);
        Pilot.Shot(Path.Combine(AppContext.BaseDirectory, "showcase.png"));
        // The popup has to be opened before the final check, so that its texts have been looked up
        // as well. The pictures are written beside the test program and compared with nothing.
        Pilot.Tap("Rewards");
        Pilot.Wait(0.5);
        Pilot.Shot(Path.Combine(AppContext.BaseDirectory, "showcase-popup.png"));

        Assert.Empty(Texts.MissingKeys);
    }
}
