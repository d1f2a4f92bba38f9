/*
 * Sets the account's experience on a running home screen and checks the level shown, the popup and
 * the gold paid. The tests read their thresholds from the live reward table.
 */
namespace Wallwright.Tests;

public sealed class AccountLevelTests : HomeTest
{
    /// <summary>
    /// The live list, not a copy: removing rows here changes the table the game uses.
    /// </summary>
    static List<Vuvedi.TableImport.LevelRewardSlot> Rows => Database.levelRewardConfigVariable.Value.levelRewardSlots;

    [Fact]
    public void A_threshold_pays_its_row_once_and_a_jump_pays_only_the_last()
    {
        int gold = Held("gold");
        Hold("exp", Rows[0].expTotal - 1);
        Assert.Equal(("Lv.1", gold), (TextOf("AccountLevel/Tile"), Held("gold")));

        // Reaching the total of row i gives level i + 2, so row 2 leads from level 1 to 4. Only
        // row 3, the one for level 4, is paid.
        Hold("exp", Rows[2].expTotal);
        Pilot.Wait(0.3);
        AssertShown("Congratulations! You’ve reached level 4");
        Tap("CloseLevelUp");
        Hold("exp", Rows[2].expTotal + 1);
        Restart();

        int paid = Rows[3].rewards.OfType<ItemInventoryReward>().Single(reward => reward.item.ID == "gold").amount;
        Assert.Equal(("Lv.4", gold + paid), (TextOf("AccountLevel/Tile"), Held("gold")));
    }

    [Fact]
    public void The_top_level_has_a_full_bar_and_no_rewards()
    {
        int gold = Held("gold");
        // With two rows left, level 2 is the highest, however much experience follows.
        Rows.RemoveRange(2, Rows.Count - 2);
        Hold("exp", Rows[1].expTotal);
        Tap("CloseLevelUp");
        Hold("exp", Rows[1].expTotal + 500);

        Assert.Equal((2, gold), (Profile.Currency.playerLevel, Held("gold")));
        Assert.Equal(1, Only<LevelUserUI>().fillImageLevel.FillAmount);
        Assert.False(Pilot.IsVisible("LevelUpPopup"));
    }

    [Fact]
    public void A_level_below_the_first_shows_the_first()
    {
        Profile.Currency.playerLevel = -4;
        Only<LevelUserUI>().ShowVisualLevelPlayer();

        Assert.Equal("Lv.1", TextOf("AccountLevel/Tile"));
    }
}
