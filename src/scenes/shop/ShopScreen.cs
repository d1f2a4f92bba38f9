/*
 * Assembles the shop tab as one scrolling column of groups, with the draw popups laid over it. The
 * groups are built first, then handed to a ShopBox together with the scroll view and column. The
 * box receives the shop's data only when the relay's start event fires. The box opening view is
 * supplied separately through Overlays.
 */
namespace Wallwright.Scenes;

/// <summary>The shop tab: its groups one below the other, in the order of the shop's data.</summary>
public static class ShopScreen
{
    internal const float Width = 1032;

    /// <summary>Lower than the kit's, so that the first view reaches down to the draw buttons.</summary>
    const float RibbonHeight = 108;

    public static SceneObject Build()
    {
        // The draw group's buttons open these same two objects, which are placed over the page at
        // the end.
        var (rates, info) = (DrawSection.RatesPopup(), DrawSection.InfoPopup(out var infoText));
        List<ShopGroup> groups =
        [
            Group(new(), Tone.Blue, Ui.Row(ShopCards.SupplyBox(isEpic: false), ShopCards.SupplyBox(isEpic: true))),
            DrawSection.Build(rates, info, infoText),
            Group(new DailyShop(), Tone.Green, Cards("DAILY_SHOP", PackType.DailyShop, Tone.Green)),
            Group(new(), Tone.Red, ShopCards.ChapterPack()),
            Group(new(), Tone.Blue, Cards("GEM_STORE", PackType.GemStore, Tone.Teal)),
            Group(new(), Tone.Gold, Cards("GOLD_STORE", PackType.GoldStore, Tone.Gold)),
        ];
        var column = Ui.Column(groups.Select(static group => group.Object)).Spaced(24).Padded(0, 16);
        var scroll = Ui.Scroll(column);
        // The prefabItem is a group with a ribbon and no body, and it is not in the column.
        var box = new ShopBox
        {
            shopDataVariable = ShopCards.Shop,
            scrollView = scroll.Require<ScrollView>(),
            content = column.Rect,
            attachMent = column,
            prefabItem = Group(new(), Tone.Blue),
            Items = groups,
        };
        var relay = new LifecycleEventRelay();
        // The data is read when the event fires, not while the screen is built.
        relay.eventOnStart.Bind(box, static box => box.SetData(box.shopDataVariable.Value.shopDatas));
        return Ui.Box("ShopScreen", scroll, rates.OverPage(), info.OverPage())
            .With(box, relay)
            .Addressed(GameAssets.Addresses.Shop);
    }

    public static IEnumerable<SceneObject> Overlays() => [BoxOpeningView.Build()];

    /// <summary>
    /// An empty body is allowed and leaves just the ribbon, whose label becomes the group's
    /// titleGroup.
    /// </summary>
    internal static ShopGroup Group(ShopGroup group, Tone tone, params IEnumerable<SceneObject> body) =>
        Ui.Column([Ui.Ribbon(null, tone).Tall(RibbonHeight).Grab(out group.titleGroup), .. body])
            .Named("ShopGroup")
            .Spaced(8)
            .Add(group);

    static SceneObject Cards(string group, PackType type, Tone tone)
    {
        // A group missing from the data gives a count of zero and an empty grid, so PackOf is not
        // reached and does not throw.
        int count = ShopCards.Shop.Value.FindGroup(group)?.packs.Count ?? 0;
        return Ui.Grid(
            3,
            333,
            460,
            Enumerable.Range(0, count).Select(index => ShopCards.Plain(group, index, type, tone))
        );
    }
}
