/*
 * Raises popup requests through the event asset, as Ask does, and answers them with the pilot or
 * by clicking directly. Question supplies callbacks that write to a shared list, so the tests can
 * check both which callbacks ran and in what order. Install puts the event and a scene with the
 * popup in place.
 */
namespace Wallwright.Tests;

public sealed class MessagePopupTests() : PilotTest(new() { Install = Install })
{
    readonly List<string> answers = [];

    static PopupWindow Window => World.FindAll<PopupWindow>()[0];

    [Theory]
    [InlineData("MessageOk", "ok")]
    [InlineData("MessageCancel", "cancel")]
    public void An_answer_counts_once_and_the_popup_then_gets_out_of_the_way(string button, string answer)
    {
        // With game time stopped, the popup must still open, take the answer and close.
        Clock.Scale = 0;
        Ask(Question());
        Assert.Contains("Spend 50 diamonds?", Pilot.VisibleTexts());
        Pilot.Tap(button);
        Pilot.Wait(0.5);

        Assert.Equal([answer, "close"], answers);
        // A closed popup must leave nothing at the centre that catches the pointer.
        Assert.Null(Pointer.TopHit(Screen.Centre));
    }

    [Fact]
    public void An_answer_may_raise_the_next_message()
    {
        // This request records nothing itself; its answer raises the question from inside the
        // callback, so the list holds only the second answer.
        Ask(new() { onOk = () => Window.OnPopupInfoChanged(Question()) });
        Assert.False(Pilot.IsVisible("MessageCancel"));
        Pilot.Tap("MessageOk");
        Pilot.Wait(0.5);
        Pilot.Tap("MessageOk");
        Pilot.Wait(0.5);

        Assert.Equal(["ok", "close"], answers);
    }

    [Fact]
    public void A_message_that_arrives_during_the_close_does_not_swallow_the_answer()
    {
        Ask(Question());
        Window.okBtn.Click();
        // The new request comes while the first is closing and brings no callbacks, so the two
        // entries can only stem from the first.
        Ask(new() { message = "Thanks" });

        Assert.Equal(["ok", "close"], answers);
        Assert.True(Pilot.CanTap("MessageOk"));
    }

    [Fact]
    public void The_connection_check_keeps_the_popup_up_until_there_is_a_network()
    {
        Network.IsReachable = false;
        // The check starts offline and has to hold the window open for 2.5 seconds, then close it
        // within 1.5 seconds of the network's return.
        Window.Object.Add(new CheckingInternet { popupWindow = Window }).StartCheckInternet();
        Pilot.Wait(2.5);
        Assert.True(Window.IsOpen);

        Network.IsReachable = true;
        Pilot.Wait(1.5);
        Assert.False(Window.IsOpen);
    }

    // This is static because it is handed to the base constructor, before there is an instance.
    static void Install()
    {
        Assets.Add("events/open_popup", new PopupInfoGameEvent());
        World.Define("Messages", () => [MessagePopup.Build()]);
    }

    void Ask(PopupInfo request)
    {
        Assets.Get<PopupInfoGameEvent>("events/open_popup").Raise(request);
        Pilot.Wait(0.5);
    }

    PopupInfo Question() =>
        new()
        {
            message = "Spend 50 diamonds?",
            cancelText = "No",
            onOk = () => answers.Add("ok"),
            onCancel = () => answers.Add("cancel"),
            onClose = () => answers.Add("close"),
        };
}
