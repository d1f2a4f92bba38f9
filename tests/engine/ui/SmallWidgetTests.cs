/*
 * Tries sliders, a text input, a typewriter and a translated label, each shown alone in the middle
 * of the canvas. Several tests gather the reports of a widget and compare them as a whole, so that
 * a repeated report fails as surely as a missing one.
 */
namespace Wallwright.Tests;

public sealed class SmallWidgetTests : WidgetTest
{
    [Fact]
    public void A_slider_jumps_to_a_press_and_stops_at_its_ends()
    {
        var slider = new Slider { Max = 10 };
        List<float> values = [];
        slider.Changed.Add(values.Add);
        Show(Area(400, 100, slider));

        // The press in the middle gives 5. Each of the five moves adds 100 of the 400 width, or
        // 2.5, so 7.5 and 10 follow, and the three moves past the end report nothing.
        Drag(500, 0);

        Assert.Equal([5, 7.5f, 10], values);
    }

    [Fact]
    public void The_whole_knob_takes_a_press_even_past_the_end_and_keeps_where_it_was_taken()
    {
        var knob = Box("Knob", 80, 80);
        knob.Require<Image>().CatchesPointer = false;
        var slider = new Slider { Max = 10, Handle = knob.Rect };
        slider.SetSilently(10);
        Show(Area(400, 100, slider).Holding(knob));
        var knobMiddle = knob.Rect.ScreenRect.Centre;

        // The press lands 20 right of the knob's middle and the pointer then goes 200 left, half
        // the slider's width, so the value falls from 10 to 5. Putting the knob's middle under the
        // pointer would give 5.5 instead.
        Play(
            InputEvent.PointerDown(knobMiddle + new Vector2(20, 0)),
            InputEvent.PointerMove(knobMiddle + new Vector2(-180, 0))
        );

        Assert.Equal(5, slider.Value, 0.01f);
    }

    [Fact]
    public void A_slider_moves_a_step_for_each_notch_of_the_wheel_and_stops_at_its_ends()
    {
        var slider = new Slider { Max = 10 };
        List<float> values = [];
        slider.Changed.Add(values.Add);
        Show(Area(400, 100, slider));

        // A notch is worth 0.5 here: 2 leads to 1, then -1 to 0.5, and -5 would lead to -2 but
        // stops at 0.
        Play(InputEvent.PointerMove(Middle), InputEvent.Wheel(2), InputEvent.Wheel(-1), InputEvent.Wheel(-5));

        Assert.Equal([1, 0.5f, 0], values);
    }

    [Fact]
    public void A_text_input_takes_keys_only_during_an_edit_and_reports_its_end_once()
    {
        var input = new TextInput { MaxLength = 4 };
        List<string> ended = [];
        input.EditEnded.Add(ended.Add);
        Show(Area(400, 100, input));

        Play(InputEvent.Typed("x"));
        Tap(Middle);
        // The line break is dropped, and the emoji takes two of the four places, which leaves no
        // room for 345. Backspace then removes the emoji whole.
        Play(InputEvent.Typed("1\n2\U0001F600345"));
        Play(InputEvent.KeyDown(Key.Backspace));
        // The tap outside ends the edit, so Enter has nothing left to end.
        Tap(Vector2.One);
        Play(InputEvent.KeyDown(Key.Enter));

        Assert.Equal(["12"], ended);
        Assert.False(Input.WantsText);
    }

    [Fact]
    public void A_typewriter_reveals_a_new_text_while_paused_and_finishes_once()
    {
        Clock.Scale = 0;
        var (label, typewriter) = (new Label(), new Typewriter { LettersPerSecond = 10 });
        int finished = 0;
        typewriter.Finished.Add(() => finished++);
        Show(new SceneObject("Line").With(label, typewriter));

        label.Text = "<color=#ff0000>Hello</color>";
        // At ten letters a second, 0.25 seconds show two whole letters, and the colour tags do not
        // count. All five need 0.5 seconds, and 0.65 have passed by the second check.
        RunSeconds(0.25);
        Assert.Equal((2, 0), (label.VisibleCharacters, finished));

        RunSeconds(0.4);
        Assert.Equal((false, 1), (typewriter.IsTyping, finished));
    }

    [Fact]
    public void A_translated_label_keeps_what_code_wrote_before_it_was_shown()
    {
        Texts.Define("Test/Greeting", "Hello");
        var label = new Label();
        Show(new SceneObject("Line").With(label, new TranslatedLabel { Key = "Test/Greeting" }).Inactive());
        Assert.Equal("Hello", label.Text);

        // The translation was written while the object was still inactive, so waking it must not
        // write it again over this text.
        label.Text = "Goodbye";
        label.Object.SetActive(true);
        Assert.Equal("Goodbye", label.Text);
    }
}
