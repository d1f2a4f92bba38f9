/*
 * Checks the handover between a main thread blocked inside HeldThread.Wait and another thread that
 * calls TryTakeOver. A takeover succeeds once, while the wait lasts, and Wait then returns true; a
 * wait that nobody took over returns false.
 */
using Wallwright.Desktop;

namespace Wallwright.Tests;

public sealed class HeldThreadTests
{
    [Fact]
    public async Task A_quit_does_not_wait_for_a_box_that_holds_the_main_thread_and_the_main_thread_then_keeps_off()
    {
        var held = new HeldThread();
        using var boxShown = new ManualResetEventSlim();
        using var boxAnswered = new ManualResetEventSlim();
        List<string> done = [];

        Assert.False(held.TryTakeOver(() => done.Add("too early")));
        var cancel = TestContext.Current.CancellationToken;
        var main = Task.Run(
            () =>
                held.Wait(() =>
                {
                    boxShown.Set();
                    boxAnswered.Wait(cancel);
                }),
            cancel
        );
        // The box signals from inside the wait, so the takeover below cannot run before the thread
        // is held.
        boxShown.Wait(cancel);

        Assert.True(held.TryTakeOver(() => done.Add("quit")));
        Assert.False(held.TryTakeOver(() => done.Add("twice")));
        // The box is still unanswered here, so the quit has run without the wait ending first.
        Assert.False(main.IsCompleted);
        boxAnswered.Set();

        Assert.True(await main);
        Assert.Equal(["quit"], done);
    }

    [Fact]
    public void A_box_answered_in_peace_gives_the_main_thread_back()
    {
        var held = new HeldThread();
        Assert.False(held.Wait(() => { }));
        Assert.False(held.TryTakeOver(() => throw new InvalidOperationException("Nothing is held.")));
    }
}
