/*
 * Tests the Monkey itself: the same seed must give the same trail, and a game broken on purpose
 * must make it throw with the fitting complaint.
 */
namespace Wallwright.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_replays_the_same_run()
    {
        Assert.Equal(Trail(seed: 2), Trail(seed: 2));

        static List<string> Trail(int seed)
        {
            // Disposed when Trail returns, so the second run starts after the first has ended. The
            // trail is copied out before that.
            using var monkey = new Monkey(seed, new());
            for (int i = 0; i < 300; i++)
                monkey.Act();
            return [.. monkey.Trail];
        }
    }

    [Theory]
    [InlineData("overdraft", "of gold were taken")]
    [InlineData("empty purse", "of ticket were taken")]
    [InlineData("dead end", "no way home")]
    [InlineData("gift twice", "daily gift was claimed 2 times")]
    public void It_notices_what_it_is_there_for(string fault, string complaint)
    {
        using var monkey = new Monkey(seed: 2, new());
        monkey.GoHome();
        var (gold, ticket) = (Assets.Get<BaseItem>("items/gold"), Assets.Get<BaseItem>("items/ticket"));
        // Done for each fault, so in the empty purse case the single ticket taken below is one
        // more than the player has.
        Profile.Inventory.RemoveItem(ticket, Profile.Inventory.GetQuantity(ticket));
        if (fault == "overdraft")
            Profile.Inventory.RemoveItem(gold, Profile.Inventory.GetQuantity(gold) + 1);
        else if (fault == "empty purse")
            Profile.Inventory.RemoveItem(ticket, 1);
        else if (fault == "gift twice")
            Profile.Data.DataSaveDailyGift.dayUnlock += 2;
        else
            Ui.Canvas("DeadEnd", UiOrder.Ad, Ui.Backdrop()).Spawn();

        // The fault is set up outside this call, so only the monkey's next act or its way home may
        // raise the complaint.
        var failure = Assert.Throws<PilotException>(() =>
        {
            monkey.Act();
            monkey.GoHome();
        });
        Assert.Contains(complaint, failure.Message);
    }
}
