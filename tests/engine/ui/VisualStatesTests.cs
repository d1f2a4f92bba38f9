/*
 * Checks how an object enters its named states through Force, Trigger and Restart, which entries
 * are reported, and that a copy made by Spawn changes its own parts and not those of its template.
 */
namespace Wallwright.Tests;

public sealed class VisualStatesTests : EngineTest
{
    [Fact]
    public void States_forced_on_a_sleeping_copy_add_up_and_leave_the_template_alone()
    {
        var (mark, image) = (new SceneObject("Mark"), new Image());
        // The call receives its image as an argument, so a copy can pass its own. An image
        // captured by the lambda would remain the template's.
        var states = new VisualStates { Initial = "plain" }
            .Add("plain", s => s.Show(mark))
            .Add("bare", s => s.Hide(mark))
            .Add("red", s => s.Call(image, static image => image.Color = Color.Red));
        new SceneObject("Card").With(image, states).Holding(mark).Inactive();

        var copy = states.Spawn();
        copy.Force("bare");
        copy.Force("red");
        copy.Object.SetActive(true);
        // Waking must not enter "plain" over the forced states, since that would show the mark
        // again.
        RunFrames();

        Assert.Equal((false, Color.Red), (copy.Object.Children[0].ActiveSelf, copy.Require<Image>().Color));
        Assert.Equal((true, Color.White), (mark.ActiveSelf, image.Color));
    }

    [Fact]
    public void Every_entry_is_reported_and_unknown_names_are_ignored()
    {
        var states = new VisualStates { Initial = "a" }
            .Add("a")
            .Add("b", s => s.AnswersTo("next"));
        List<string> entered = [];
        SceneObject.Create("Card").Add(states).Entered.Add(entered.Add);
        RunFrames();

        states.Trigger("next");
        // A state also answers to its own name, and entering the current one again is reported
        // again.
        states.Trigger("b");
        states.Force("nowhere");
        Assert.Equal("b", states.Current);

        states.Restart();
        Assert.Equal(["a", "b", "b", "a"], entered);
    }
}
