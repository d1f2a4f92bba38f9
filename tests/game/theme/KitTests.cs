namespace Wallwright.Tests;

public sealed class KitTests() : PilotTest(new() { Install = () => World.Define("Showcase", Showcase.Build) })
{
    [Fact]
    public void A_popup_springs_in_at_every_opening_while_paused_and_blocks_until_closed()
    {
        Clock.Scale = 0;
        for (int opening = 0; opening < 2; opening++)
        {
            Pilot.Tap("Rewards");
            var window = Pilot.Find("Window");
            Assert.True(window.LocalScale.X < 1);

            Pilot.Wait(0.25);
            Assert.Equal(1, window.LocalScale.X, 0.0001f);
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
        var hugging = Ui.Row(Ui.Space(100), Ui.Space(100)).Spaced(0).Pin(Anchor.TopRight, 10, 20);
        Ui.Canvas("Test", UiOrder.Hud, first, second, hugging).Place();
        Pilot.RunFrames();

        Assert.All(
            [first, second, hugging],
            placed => Assert.Equal(new Rect(870, 1800, 200, 100), placed.Rect.ScreenRect)
        );
    }

    [Fact]
    public void The_empty_note_shows_only_while_the_list_is_empty()
    {
        Pilot.Tap("Rewards");
        var note = Pilot.Find("Window").Part("EmptyNote").Children[0];
        Assert.False(note.IsActive);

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
        Pilot.Tap("Rewards");
        Pilot.Wait(0.5);
        Pilot.Shot(Path.Combine(AppContext.BaseDirectory, "showcase-popup.png"));

        Assert.Empty(Texts.MissingKeys);
    }
}
