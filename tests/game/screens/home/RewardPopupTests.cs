/*
 * Checks how requested rewards are listed in the claim panel, credited to the player and drawn in
 * a cell. Requests come in through PopupInfoRewards.Grant or the game event, and the amounts held
 * are compared after the panel's button has been tapped and the claim repeated.
 */
namespace Wallwright.Tests;

public sealed class RewardPopupTests : HomeTest
{
    [Fact]
    public void Nested_rewards_are_shown_depth_first_and_every_request_is_granted()
    {
        var inner = new ListReward { rewards = [Reward("ticket", 2), Reward("key_gold", 3)] };
        var outer = new ListReward { rewards = [Reward("base_stone", 1), inner, Reward("key_silver", 4)] };
        PopupInfoRewards.Grant(outer);
        // The same reward is requested twice, so each amount held at the end is doubled, such as 2
        // tickets becoming 4. The panel still lists one set.
        PopupInfoRewards.Grant(outer);
        Pilot.Wait(0.3);

        Assert.Equal(
            ["1", "2", "3", "4"],
            Only<ClaimRewardPanel>().GetItemsActive().Select(cell => cell.Object.GetInChildren<Label>()?.Text)
        );
        Tap("TakeRewards");
        Only<ClaimRewardPanel>().ClaimRewards();
        // The amounts are read after a restart, so they must have been saved too.
        Restart();
        Assert.Equal((2, 4, 6, 8), (Held("base_stone"), Held("ticket"), Held("key_gold"), Held("key_silver")));
    }

    [Fact]
    public void A_request_that_waits_for_the_button_is_granted_once()
    {
        Database.popupInfoRewardsGameEvent.Raise(new() { rewards = [Reward("ticket", 2)] });
        Assert.Equal(0, Held("ticket"));

        Tap("TakeRewards");
        // Claiming again after the tap must add nothing: a second credit would give 4 tickets.
        Only<ClaimRewardPanel>().ClaimRewards();
        Assert.Equal(2, Held("ticket"));
    }

    [Fact]
    public void A_cell_uses_only_the_first_display_that_accepts_its_reward()
    {
        // One cell shows the three rewards in turn. A display left on from the reward before would
        // add a second Amount label, and Assert.Single would fail.
        var cell = Scenes.ItemCards.RewardCell().Place().Require<RewardItemUI>();
        var package = new PackageReward { item = Assets.Get<ItemPackage>("packages/gem_random"), amount = 3 };
        var piece = new ItemInventoryReward { item = Assets.All<CharacterEquipmentItem>()[0] };
        foreach (
            var (reward, text) in new (IReward, string)[]
            {
                (package, "x3"),
                (piece, "Lv.1"),
                (Reward("gold", 12_345), "12.3K"),
            }
        )
        {
            cell.ShowReward(reward);
            Assert.Equal(
                text,
                Assert.Single(cell.Object.GetAllInChildren<Label>(), label => label.Object.Name == "Amount").Text
            );
        }
    }
}
