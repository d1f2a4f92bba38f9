/*
 * Checks the smaller parts of the home screen one at a time: the opening stage, the currency bar,
 * notification dots, stat rows, reward slots and the tab condition. Some tests use the widget
 * found in the running home, others build one and attach it to a new object. The class listens for
 * AfterUnlockMapEvent, but joins the bus only in the test that needs it.
 */
namespace Wallwright.Tests;

public sealed class HomeWidgetTests : HomeTest, IListener<AfterUnlockMapEvent>
{
    readonly List<int> announced = [];

    public void OnEvent(AfterUnlockMapEvent message) => announced.Add(message.map);

    [Fact]
    public void The_home_opens_on_the_furthest_stage_and_announces_it()
    {
        // Sets both the unlocked map and the last stage, then loads the home again to have them
        // read. Listening starts before the load so that the announcement is heard.
        Profile.Data.dataMap.mapUnlocked = StaticData.PlayerData.ProgressData.LastStage = 4;
        Bus.Listen(this);
        World.Load(HomeScene.Name);
        Pilot.Wait(1.2);

        Assert.Equal([4], announced);
        AssertShown("Cactus Gulch");
    }

    [Fact]
    public void The_play_feedback_accepts_exactly_the_price_and_takes_nothing()
    {
        var bar = TopUICurrency.Instance;
        Hold("energy", 4);
        bar.ClickPlayButton();
        Assert.False(bar.IsPlaying);

        Hold("energy", 5);
        bar.ClickPlayButton();
        // The bar already shows the energy as spent, 5 - 5 = 0, while the inventory still holds 5:
        // the feedback changes the display and leaves payment to others.
        Assert.Equal((true, "0/30", 5), (bar.IsPlaying, bar.energyText.Text, Held("energy")));
    }

    [Fact]
    public void The_shop_dot_goes_out_when_the_free_pack_is_taken()
    {
        Assert.True(Pilot.IsVisible("ShopTab/Dot"));
        var dot = Only<DotNotifyShop>();
        var pack = dot.shopDataVariable.Value.FindPack(dot.groupDataID, 0);
        // Takes the pack without the shop's UI and saves on success. If the pack were missing,
        // nothing would run and the dot would stay lit, failing the next check.
        pack?.requirement?.FillRequirement(null, static _ => Profile.Save(), null);
        Assert.False(Pilot.IsVisible("ShopTab/Dot"));
    }

    [Fact]
    public void The_inventory_dot_repeats_the_upgrade_dot()
    {
        var dot = SceneObject
            .Create("Bag")
            .Add(new DotNotifyInventory { dotNotifyUpgradeEquipment = World.FindAll<DotNotifyUpgradeEquipment>()[0] });
        Assert.False(dot.canEnable);

        Hold("gold", 100_000);
        Hold("scroll_weapon", 100);
        // The dot is asked to look again by hand after the holdings change.
        dot.CheckNotify();
        Assert.True(dot.canEnable);
    }

    [Fact]
    public void Hero_stats_round_halves_to_even_and_hide_no_bonus()
    {
        var row = Only<HeroDetailPanelInner>().statDesPrefab.Spawn();
        // 2.5 lies midway and goes to the even 2, where rounding away from zero would give 3; 3.5
        // goes to 4.
        row.UpdateUI(StatType.damage, 2.5f, 3.5f);
        Assert.Equal(("2", "+4"), (row.textStat.Text, row.textNextLevelBonus.Text));
        row.UpdateUI(StatType.damage, 2.5f, 0);
        Assert.Equal("", row.textNextLevelBonus.Text);
    }

    [Fact]
    public void A_reward_slot_shows_either_its_card_or_its_item_on_a_canvas_above_the_world()
    {
        var canvas = Ui.Canvas("Above", UiOrder.Screen, ItemCards.RewardSlot(), Ui.Icon().With(new VisualBGItem()))
            .With(new SetCameraToCanvas { sortingOrder = 7 })
            .Place();
        var slot = canvas.GetAllInChildren<RewardSlotUI>()[0];
        slot.ShowEquipment(new(Assets.All<CharacterEquipmentItem>()[0], 1, new ItemInstance { levelItem = 3 }));
        Pilot.RunFrames(2);
        Assert.Equal("Lv.3", AmountOn(slot));

        // Reuses the slot that showed equipment, so the card's level must give way to the item's
        // amount, and an amount of 0 is still written.
        slot.ShowBaseItem(Reward("gold", 0));
        Assert.Equal("x0", AmountOn(slot));
        Assert.Equal(
            (SortingLayers.Above, 7),
            (canvas.Require<Canvas>().SortingLayer, canvas.Require<Canvas>().SortingOrder)
        );
        Assert.Equal(Vector2.Zero, Only<VisualBGItem>().Object.LocalScale);
    }

    [Fact]
    public void The_tab_condition_is_met_away_from_its_tab()
    {
        var away = new ConditionMenuBarOpen
        {
            menuBtnTargetAddress = Assets.Get<SceneObjectVariable>("addresses/tab_shop"),
        };
        // The home starts on another tab, so the condition holds until the shop tab is opened.
        Assert.True(away.IsMeetCondition());
        Tap("ShopTab");
        Assert.False(away.IsMeetCondition());
    }

    /// <summary>
    /// Single throws unless exactly one label named "Amount" is found, so a slot that offered both
    /// its card's and its item's would fail here.
    /// </summary>
    static string AmountOn(RewardSlotUI slot) =>
        slot.Object.GetAllInChildren<Label>().Single(label => label.Object.Name == "Amount").Text;
}
