/*
 * Builds a catalogue around one hand-made product and checks the price texts, the discount and the
 * rewards that the store derives from it. The catalogue holds the same product object that the
 * tests keep, so a test changes the product first and then asks the catalogue by id. The card and
 * shop panel tests leave the catalogue aside and build their own small parts.
 */
namespace Wallwright.Tests;

public sealed class StoreCatalogueTests : GameTest
{
    /// <summary>
    /// Lookups go by IdProduct, while a purchase is recorded under packID. The two differ in case
    /// here, so mixing them up would show.
    /// </summary>
    readonly IAPItem product = new()
    {
        IdProduct = "starter",
        packID = "STARTER",
        price = 4.99f,
    };
    readonly IAPManager catalogue;

    public StoreCatalogueTests() =>
        catalogue = new()
        {
            listIAPItemVariable = new() { Value = new() { items = [product] } },
            itemNameConfig = GameDatabase.Instance.itemNameConfig,
            isTestIAP = true,
        };

    /// <summary>
    /// The earlier price is the current one divided by the discount: 4.99 / 0.5 = 9.98, and 4.99 /
    /// 1 = 4.99.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 9.98)]
    [InlineData(1, 4.99)]
    public void The_price_before_the_discount_is_worked_back(float discount, decimal expected)
    {
        product.discount = discount;
        Assert.Equal($"{expected:C}", catalogue.GetPriceRealStringById("starter"));
        Assert.Equal(
            ($"{4.99m:C}", discount),
            (catalogue.GetPriceStringById("starter"), catalogue.GetDiscountbyId("starter"))
        );
        // An id that is not in the list gives an empty text instead of an exception.
        Assert.Equal("", catalogue.GetPriceRealStringById("unknown"));
    }

    [Fact]
    public void Without_a_known_currency_a_price_is_neutral_or_in_dollars()
    {
        Assert.Equal("¤1,234.50", IAPManager.FormatCurrency(1234.5m, "???"));
        // The last argument is the amount that appears, 4.5 as $4.50; the 3 leaves no trace in the
        // text.
        Assert.Equal("$4.50", IAPManager.ChangeNumberInPriceLocal("starter", 3, 4.5f));
    }

    [Fact]
    public void A_chapter_pack_shows_its_discount_in_percent_and_keeps_a_picture_when_given_none()
    {
        var card = new PackItem_ChapterPack { discountText = new(), bgImage = new() };
        card.SetDiscountText(0.3f);
        card.SetBgImage(Art.Get("packs/chapter"));
        // A null picture must leave the earlier one in place, which the path below proves.
        card.SetBgImage(null);

        Assert.Equal(("30%", "packs/chapter"), (card.discountText.Text, card.bgImage.Sprite?.Path));
    }

    /// <summary>
    /// Entries are split at | and each into id and amount at ;. The empty entry, the one without an
    /// amount and the unknown item are passed over without stopping the rest. Doubling gives 300 x
    /// 2 = 600 gems and 3 x 2 = 6 pieces of gear.
    /// </summary>
    [Fact]
    public void Rewards_double_until_the_first_purchase_and_bad_entries_give_nothing()
    {
        (product.rewards, product.isFirstTimeDouble) = ("GEM;300||nonsense|no_such_item;5|gear_random;3", true);
        var gem = GameDatabase.Instance.gemItem;
        int before = Profile.Inventory.GetQuantity(gem);

        catalogue.RewardExtractFromId("starter").ForEach(static reward => reward.Claim());
        Assert.Equal(before + 600, Profile.Inventory.GetQuantity(gem));
        Assert.Equal(6, Profile.Inventory.GetItems<CharacterEquipmentItem>().Count());

        // Once the pack id is recorded the doubling ends, so the same entry reads 300 again.
        Profile.Data.GemShopDataSave.AddId("STARTER");
        Assert.Equal("300", catalogue.GetRewardFromID("starter")[0].GetText());
        Assert.Empty(catalogue.GetRewardFromID("unknown"));
    }

    [Fact]
    public void A_list_of_groups_fills_the_cards_of_its_template_and_falls_back_on_untranslated_names()
    {
        var card = new PackItem_ChapterPack { shopDataVariable = new() { Value = new() } };
        var group = new ShopGroup();
        // This column is the template: the heading becomes the group's title and the body text the
        // card's name. The labels counted below sit under attachMent, so they come from what
        // SetData put there.
        Ui.Column(Ui.Heading().Grab(out group.titleGroup), Ui.Body().Grab(out card.packName).With(card)).With(group);
        var panel = new ShopPanel { prefabItem = group, attachMent = Ui.Column().Place() };

        panel.SetData([
            new()
            {
                idShopGroupData = "NEW",
                title = "Offers",
                packs = [new() { idPack = "NEW_1", packName = "Bundle" }],
            },
        ]);

        Assert.Equal(
            ["Offers", "Bundle"],
            panel.attachMent.GetAllInChildren<Label>().Select(static label => label.Text)
        );
    }
}
