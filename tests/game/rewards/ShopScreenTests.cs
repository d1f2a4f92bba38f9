/*
 * Buys from the shop as a player would, from packs and supply boxes to draws, and checks prices,
 * grants, limits and scrolling. Most tests set the holdings with Hold, bring a button into sight
 * with ScrollTo, tap it, and then do what its cost asks: watch an ad or confirm a payment in gems.
 * Held and Pieces show the result, and RestartAt shows that it was saved. A few tests change the
 * shop's data or build components by hand to reach a special case.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class ShopScreenTests : HomeTest
{
    static ShopData Shop => Assets.Get<ShopDataVariable>("variables/shop").Value;

    [Fact]
    public void The_first_gold_pack_is_free_once_a_day_and_then_costs_ads_and_gems()
    {
        int gold = Held("gold");
        Tap("ShopTab");
        Buy("Buy_GOLD_1");
        Tap("TakeRewards");
        Assert.Equal(gold + 500, Held("gold"));

        RestartAt("ShopTab");
        // The button counts the ad purchases left for the day, and the count must have survived
        // the restart.
        foreach (string left in (string[])["2/2", "1/2"])
        {
            Assert.Equal(left, TextOf(ScrollTo("Buy_GOLD_1")));
            Tap("Buy_GOLD_1");
            WatchAd();
            Tap("TakeRewards");
        }

        // One free purchase and two for ads give 3 x 500 gold; after that the button shows a
        // price.
        Assert.Equal(("x15", gold + 1500), (TextOf("Buy_GOLD_1"), Held("gold")));
        Pilot.SkipTime(TimeSpan.FromDays(1));
        // Leaving the tab and coming back lets the card show the new day.
        Tap("BaseTab", "ShopTab");
        Assert.Equal("Free", TextOf(ScrollTo("Buy_GOLD_1")));
    }

    [Fact]
    public void A_shop_open_at_midnight_shows_the_new_days_packs()
    {
        Tap("ShopTab");
        Buy("Buy_GOLD_1");
        Tap("TakeRewards");
        Assert.Equal("2/2", TextOf(ScrollTo("Buy_GOLD_1")));

        // The jump must cross midnight while the shop stays open, so it relies on a starting time
        // of 11:30 or later. The wait gives the shop time to notice the new day without being
        // reopened.
        Pilot.SkipTime(TimeSpan.FromHours(12.5));
        Pilot.Wait(1.5);
        Assert.Equal("Free", TextOf(ScrollTo("Buy_GOLD_1")));
    }

    [Fact]
    public void Gems_are_spent_only_after_a_yes_and_only_when_they_are_held()
    {
        // 79 is one short of two purchases at 40: the first leaves 39, and the second must be
        // refused.
        Hold("gem", 79);
        Hold("gold", 0);
        Tap("ShopTab");
        Buy("Buy_GOLD_2");
        Assert.True(Pilot.IsVisible("Purchase for 40 Crystals"));
        Tap("MessageCancel");
        // Cancelling takes nothing and also clears the location noted for the purchase.
        Assert.Equal((79, 0, null), (Held("gem"), Held("gold"), GameGlobalManager.actionLocation));

        Tap("Buy_GOLD_2", "MessageOk", "TakeRewards", "Buy_GOLD_2");
        Assert.True(Pilot.IsVisible(Texts.Get("UI/NOT_ENOUGH_GEM")));
        Assert.Null(GameGlobalManager.actionLocation);
        // The last two entries are the payment and the gain of the one purchase that went through;
        // the refused one adds nothing after them.
        Assert.Equal(["gem shopGOLD_2", "gold shopGOLD_2"], ResourceSources()[^2..]);
        RestartAt("ShopTab");
        Assert.Equal((39, 1500), (Held("gem"), Held("gold")));
    }

    [Fact]
    public void A_gem_pack_pays_double_once_ever()
    {
        Hold("gem", 0);
        // Enough gold for exactly two purchases at 2500.
        Hold("gold", 5000);
        Tap("ShopTab");
        ScrollTo("Buy_GEM_2");
        Assert.True(Pilot.IsVisible("+30"));
        Tap("Buy_GEM_2");
        // The gems are there before TakeRewards is tapped, so quitting while the rewards are on
        // show, as the restart below does, loses nothing. They are 30 and a bonus of 30; the
        // second purchase adds only 30, which makes 90.
        Assert.Equal(60, Held("gem"));

        RestartAt("ShopTab");
        Buy("Buy_GEM_2");
        Tap("TakeRewards", "Buy_GEM_2");
        Assert.False(Pilot.IsVisible("+30"));
        Assert.Equal((90, 0), (Held("gem"), Held("gold")));
    }

    [Fact]
    public void A_chapter_pack_never_doubles_even_on_a_card_typed_as_a_gem_pack()
    {
        Hold("gem", 400);
        Hold("gold", 0);
        Tap("ShopTab");
        ScrollTo("Buy_CHAPTER_PACK_1");
        // Whether a pack doubles must depend on the pack, not on the type set on its card: 400
        // gems give 3000 gold, and the gem shop's record of purchases stays empty.
        World.Find("Pack_CHAPTER_PACK")!.Require<PackItem_ChapterPack>().packType = PackType.GemStore;
        Tap("Buy_CHAPTER_PACK_1", "MessageOk", "TakeRewards");

        Assert.Equal((0, 3000), (Held("gem"), Held("gold")));
        Assert.False(Profile.Data.GemShopDataSave.CheckPurchasedById("CHAPTER_PACK_1"));
    }

    [Fact]
    public void Every_pack_takes_its_cost_and_gives_something()
    {
        Hold("gem", 5000);
        Hold("gold", 50_000);
        Tap("ShopTab");
        // The draw group is left out, as its packs are bought through the DrawOne and DrawTen
        // buttons.
        foreach (
            var pack in Shop
                .shopDatas.Where(static group => group.idShopGroupData != "DRAW_EVENT")
                .SelectMany(static group => group.packs)
        )
        {
            var button = ScrollTo($"Buy_{pack.idPack}");
            // A pack's requirement can change with use, from free to ads to gems for instance, so
            // the one in force now is asked for.
            var cost = RewardClaimer.GetActiveRequirement(button.Require<RewardClaimer>().requirement);
            // Null when the pack is free or costs an ad; nothing is then expected to leave the
            // inventory.
            var price = cost as ItemInventoryRequirement;
            int funds = price == null ? 0 : Held(price.item.ID);
            // Everything but the currency about to be paid, so that the price cannot hide what the
            // pack gives.
            int others = Profile.Inventory.slots.Sum(static slot => slot.quantity) - funds;

            Tap(button);
            // Ads must be watched and gems confirmed; any other cost goes straight to the rewards.
            if (cost is RewardAdsRequirement)
                WatchAd();
            else if (price?.item.ID == "gem")
                Tap("MessageOk");
            Tap("TakeRewards");

            int left = price == null ? 0 : Held(price.item.ID);
            Assert.Equal(price?.amount ?? 0, funds - left);
            Assert.True(Profile.Inventory.slots.Sum(static slot => slot.quantity) - left > others, pack.idPack);
        }

        // The loop has bought the daily pack, so its button must be hidden. A missing pack or
        // button gives null, which fails too.
        Assert.False(World.Find("Pack_DAILY_CRYSTALS")?.Find("Buy_DAILY_CRYSTALS")?.ActiveSelf);
    }

    [Fact]
    public void A_cost_of_two_ads_grants_only_after_the_second()
    {
        // Changed before the shop is opened; the type check also fails if the pack no longer costs
        // an ad.
        Assert.IsType<RewardAdsRequirement>(Shop.FindPack("GEM_STORE", 0)?.requirement).numberRequirement = 2;
        Hold("gem", 0);
        Tap("ShopTab");
        Buy("Buy_GEM_1");
        WatchAd();
        Assert.Equal(0, Held("gem"));
        Tap("Buy_GEM_1");
        WatchAd();
        Assert.Equal(30, Held("gem"));
    }

    [Fact]
    public void A_supply_box_opens_for_a_key_or_an_ad_and_counts_down_to_the_next_ad()
    {
        Hold("key_silver", 1);
        Tap("ShopTab");
        Assert.Equal("1/1", TextOf("Buy_SUPPLY_NORMAL"));
        // The normal box is paid for with the key and the epic one with an ad. With the key gone,
        // the normal box's button shows a price instead of a key count.
        Tap("Buy_SUPPLY_NORMAL", "TakeRewards", "Ad_SUPPLY_EPIC");
        WatchAd();
        Tap("TakeRewards");
        Assert.Equal((0, 4, "x30"), (Held("key_silver"), Pieces().Count, TextOf("Buy_SUPPLY_NORMAL")));

        // Leaves about 30 seconds of the four hours. The restart uses up a little of that, so the
        // countdown is expected to read between 20 and 29 seconds, and the ad button comes back
        // while the test waits.
        RestartAt("ShopTab", TimeSpan.FromHours(4) - TimeSpan.FromSeconds(30));
        Assert.StartsWith("Free in 00:00:2", TextOf("Pack_SUPPLY_EPIC/Cooldown"));
        Assert.Contains(
            Pilot.VisibleTexts(),
            static text => text.StartsWith("9 attempts left", StringComparison.Ordinal)
        );
        Assert.False(Pilot.IsVisible("Ad_SUPPLY_EPIC"));
        Pilot.WaitFor("Ad_SUPPLY_EPIC");
    }

    [Fact]
    public void Draws_show_what_they_granted_and_the_guarantee_pays_when_it_says()
    {
        // One ticket for the single draw and ten for the draw of ten.
        Hold("ticket", 11);
        Tap("ShopTab");
        Buy("DrawOne");
        Pilot.WaitFor("ClaimDraw");
        Assert.True(Pilot.IsVisible(Pieces().Single().GetItem()?.Name ?? ""));
        Tap("ClaimDraw");
        Assert.Matches("within 49 draws.* within 9$", Guarantees());

        RestartAt("ShopTab");
        Buy("DrawTen");
        Pilot.WaitFor("ClaimDraw");
        var shown = Pilot
            .Find("Opening")
            .GetAllInChildren<EquipmentUIShow>()
            .Select(static card => card.data?.equipmentItem);
        // Skips the piece from the single draw, then compares in order, so the cards must be shown
        // in the order in which the pieces were stored.
        Assert.Equal(Pieces().Skip(1).Select(static slot => slot.GetItem<CharacterEquipmentItem>()), shown);
        Assert.Equal((11, 0), (Pieces().Count, Held("ticket")));
        Assert.Contains(Pieces().Skip(1), static slot => slot.GetRank() == 3);
        Tap("ClaimDraw");
        // Ten more draws take the long guarantee from 49 to 39. The short one had 9 left: paid on
        // the ninth, it starts again at 10, and the tenth draw brings it back to 9.
        Assert.Matches("within 39 draws.* within 9$", Guarantees());

        // Looks the component up on each call, because the restart replaces it; if it is missing,
        // the empty text fails the match.
        static string Guarantees() => World.Find<DrawEvent>()?.insuranceText?.Text ?? "";
    }

    [Fact]
    public void A_draw_that_gives_nothing_does_not_show_the_last_one_again()
    {
        Hold("ticket", 2);
        Tap("ShopTab");
        Buy("DrawOne");
        Pilot.WaitFor("ClaimDraw");
        // Empties the reward between two draws, so that any card shown by the second could only be
        // left over from the first.
        Assert.IsType<PackageReward>(Shop.FindPack("DRAW_EVENT", 0)?.rewards).amount = 0;
        Tap("ClaimDraw", "DrawOne");
        Pilot.WaitFor("ClaimDraw");
        Assert.Empty(Pilot.Find("Opening").GetAllInChildren<EquipmentUIShow>());
    }

    [Theory]
    [InlineData(true, 1, nameof(SupplyBoxPanel.epic_uncommon))]
    [InlineData(true, 2, nameof(SupplyBoxPanel.epic_rare))]
    [InlineData(true, 0, nameof(SupplyBoxPanel.epic_epic))]
    [InlineData(false, 0, nameof(SupplyBoxPanel.normal_common))]
    [InlineData(false, 3, nameof(SupplyBoxPanel.normal_uncommon))]
    public void The_best_piece_chooses_the_opening(bool isEpic, int best, string opening)
    {
        // The chosen piece comes second, so an opening picked from the first piece alone would
        // fail. With only the plain boots, an epic box still plays its epic opening, while a
        // normal box plays the common one.
        GameDatabase.Instance.OpenSupplyBox(isEpic, [GivePiece("gear/boots_a_0"), GivePiece($"gear/boots_a_{best}")]);

        var playing = Assert.Single(Pilot.Find("Opening").GetAllInChildren<Animator>()).Object;
        // The expected field is found by name, since an attribute can carry a constant but not an
        // object of the scene.
        Assert.Same(typeof(SupplyBoxPanel).GetField(opening)?.GetValue(World.Find<SupplyBoxPanel>()), playing);
    }

    [Fact]
    public void The_odds_on_show_are_those_of_the_draw()
    {
        // With 4000 draws the standard error of a share is at most about 0.8 points, so the
        // tolerance of 2.5 leaves room for chance and for labels rounded to whole percents.
        const int draws = 4000;
        Tap("ShopTab");
        Buy("DrawRates");
        var rates = Pilot.Find("DrawRatesPopup").Require<DrawEventGachaRate>();
        var odds = Assert.IsType<CategoryExtractConfig>(rates.drawEpicData.items.Single());
        // Draws without a piece are dropped here but still count in the divisor below, so they
        // would lower the measured shares.
        var drawn = Enumerable
            .Range(0, draws)
            .Select(_ => odds.ExtractCharacterEquip()?.item)
            .OfType<CharacterEquipmentItem>()
            .ToList();
        // Rarities first, then set tiers: the labels are matched by position, so this order must
        // be that of the texts on show.
        int[] counts =
        [
            .. odds.rarityTier.Select(tier => drawn.Count(piece => piece.itemRarity.itemRarityTier == tier.value)),
            .. odds.itemTier.Select(tier => drawn.Count(piece => piece.equipmentSet.itemTier == tier.value)),
        ];

        // Checked first, because Zip stops at the shorter list and would pass over surplus labels.
        Assert.Equal(counts.Length, rates.texts.Count);
        foreach (var (label, count) in rates.texts.Zip(counts))
            Assert.Equal(
                int.Parse(label.Text.TrimEnd('%'), CultureInfo.InvariantCulture),
                100.0 * count / draws,
                tolerance: 2.5
            );
    }

    [Fact]
    public void The_shop_opens_with_the_boxes_and_the_draws_buttons_whole_between_the_bars()
    {
        Tap("ShopTab");
        Pilot.Wait(0.5);
        // Heights grow upwards, so the free space runs from the highest top edge among the tabs to
        // the lower edge of the top bar.
        float top = Pilot.Find("TopBar/Bar").Rect.ScreenRect.Min.Y;
        float bottom = World.FindAll<ScreenChangeButton>().Max(static tab => tab.Object.Rect.ScreenRect.Max.Y);
        string[] buttons = ["Ad_SUPPLY_NORMAL", "Buy_SUPPLY_NORMAL", "Buy_SUPPLY_EPIC", "DrawOne", "DrawTen"];

        var shown = buttons.Select(name => (name, area: Pilot.Find(name).Rect.ScreenRect)).ToList();
        Assert.DoesNotContain(shown, button => button.area.Min.Y < bottom || button.area.Max.Y > top);
    }

    [Fact]
    public void The_shop_glides_to_a_pack_and_ignores_a_second_request_meanwhile()
    {
        Tap("ShopTab");
        var box = Pilot.Find("ShopScreen").Require<ShopBox>();
        var target = box.targetElement = box.Object.Part("Pack_CHAPTER_PACK");
        box.ScrollTo(0.5f);
        // Asks for the far end while the first glide is under way. Had it been obeyed, the pack
        // would not stand in the middle of the view afterwards.
        box.AnimScrollToPos(1, 0.1f);
        Pilot.Wait(0.6);

        Assert.False(box.scrolling);
        Assert.Equal(box.scrollView.Rect.WorldCentre.Y, target.Rect.WorldCentre.Y, tolerance: 1);
    }

    [Fact]
    public void The_shop_glides_down_to_a_group()
    {
        Tap("ShopTab");
        var box = Only<ShopBox>();
        box.AnimScrollToShopGroupItem(box.Items[^1].Object);
        Pilot.Wait(0.6);

        Assert.True(Pilot.CanTap("Buy_GOLD_1"));
    }

    [Fact]
    public void Fields_beyond_the_odds_are_blank()
    {
        var rates = Only<DrawEventGachaRate>();
        // One label more than there are odds; SetTexts has to clear it rather than leave its old
        // words.
        rates.texts.Add(new() { Text = "stale" });
        rates.SetTexts();

        Assert.Equal("", rates.texts[^1].Text);
    }

    [Fact]
    public void The_ad_button_of_a_box_finds_its_countdown_before_it_has_started()
    {
        var box = new SupplyBox { buttonAds = Ui.Box("Ad").Inactive() };
        var claimer = new SupplyBoxClaimer();
        Ui.Box("Card", box.buttonAds.With(claimer)).With(box);

        // No frame has run and the button is inactive, so the claimer must find the box above it
        // during this very call.
        claimer.SetRequirement(new RewardAdsRequirement());

        Assert.True(box.buttonAds.ActiveSelf);
    }

    /// <summary>
    /// Jumps in no time to the named part of the shop, then runs frames so that its place on screen
    /// is up to date before anyone taps it.
    /// </summary>
    SceneObject ScrollTo(string name)
    {
        var box = Pilot.Find("ShopScreen").Require<ShopBox>();
        box.targetElement = box.Object.Part(name);
        box.ScrollTo(0);
        Pilot.RunFrames();
        return box.targetElement;
    }

    void Buy(string button) => Tap(ScrollTo(button));
}
