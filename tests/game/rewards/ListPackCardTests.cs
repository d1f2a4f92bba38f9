/*
 * Starts the game on a copy of the content in which one daily pack holds a list of two rewards,
 * then checks the pack's card and what buying it gives. The copy has to be edited before the base
 * constructor starts the game, and it is kept in a field so that Dispose can remove it after the
 * game.
 */
namespace Wallwright.Tests;

/// <summary>A daily pack that gives several rewards at once, as a modder may write one.</summary>
public sealed class ListPackCardTests : HomeTest
{
    readonly ContentCopy content;

    public ListPackCardTests()
        : this(new ContentCopy()) { }

    /// <summary>
    /// Taking the copy as a parameter lets the base call and the field share one instance.
    /// </summary>
    ListPackCardTests(ContentCopy content)
        : base(WithListPack(content)) => this.content = content;

    public override void Dispose()
    {
        // The game goes first, since it was started on the folder that the copy owns.
        base.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Its_card_shows_each_reward_with_its_amount_and_buying_it_gives_them_all()
    {
        (int gems, int gold) = (Held("gem"), Held("gold"));
        Tap("ShopTab");
        var box = Pilot.Find("ShopScreen").Require<ShopBox>();
        box.targetElement = box.Object.Part("Pack_DAILY_CRYSTALS");
        box.ScrollTo(0);
        Pilot.RunFrames();

        var tiles = box.targetElement.Part("Rewards").GetAllInChildren<RewardSlotUI>();
        // The tiles must follow the order of the list: 20 gems, then 500 gold.
        Assert.Equal(["x20", "x500"], tiles.Select(tile => tile.visualItem!.amountText.Text));
        Assert.All(tiles, tile => Assert.NotNull(tile.visualItem!.iconItem!.Sprite));

        Tap("Buy_DAILY_CRYSTALS");
        Tap("TakeRewards");
        Assert.Equal((gems + 20, gold + 500), (Held("gem"), Held("gold")));
    }

    static PilotOptions WithListPack(ContentCopy content)
    {
        content.Replace(
            "shop.yaml",
            "rewards: !ItemInventoryReward {item: items/gem, amount: 20}",
            "rewards: !ListReward {rewards: [!ItemInventoryReward {item: items/gem, amount: 20}, "
                + "!ItemInventoryReward {item: items/gold, amount: 500}]}"
        );
        return new() { ContentFolder = content.Folder };
    }
}
