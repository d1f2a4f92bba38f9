/*
 * Builds the login gift popup from the gift calendar, with a day card for each calendar entry. The
 * DailyGift component sits on the canvas root while the popup under it starts inactive, so closing
 * the popup leaves the component's own object active. Build makes that component first, because
 * laying out the popup reads its grid and fills in its claim button. The pulsing dot goes out to
 * the caller and is not placed on this canvas.
 */
namespace Wallwright.Scenes;

/// <summary>The calendar of login gifts, under a root that minds the dot while it is closed.</summary>
static class DailyGiftPopup
{
    const int CellsADay = 3;

    public static SceneObject Build(out SceneObject popup, out SceneObject dot)
    {
        var pulse = new TweenPlayer
        {
            Tracks =
            [
                new ScaleTrack
                {
                    From = 1,
                    To = 1.3f,
                    Ease = Ease.InOutSine,
                },
            ],
            Duration = 0.5f,
            Wrap = TweenWrap.PingPong,
        };
        var calendar = GameAssets.Tables.DailyGift.Get();
        // With seven entries, the first six fill two rows of the grid and the seventh stands alone
        // below them. An empty calendar throws at days[^1].
        var days = calendar.Value.dailyGiftSlots.ConvertAll(_ => Day());
        var gift = new Vuvedi.UI.DailyGift
        {
            dailyGiftDataVariable = calendar,
            dailyGiftSlots = days.ConvertAll(day => day.Require<DailyGiftSlot>()),
            playerDataVariable = GameDatabase.Instance.playerDataVariable,
            giftSlotPrefab = Day().Require<DailyGiftSlot>(),
            giftSlotParent = Ui.Grid(3, 268, 260, days.SkipLast(1)),
            dotNoti = dot = Ui.Dot().With(pulse),
            tweenNoti = pulse,
            popupCollection = GameAssets.Addresses.OpenPopups.Get(),
        };
        // The last day is 836 wide to match a grid row: three cells of 268 make 804, and 32 is
        // left for the two gaps.
        gift.dailyGift = popup = Ui.Popup(
                "GiftPopup",
                "DailyGift/Title",
                Ui.Column(gift.giftSlotParent, days[^1].Sized(836, 260)),
                Ui.Small("DailyGift/About").Tinted(Palette.Muted),
                Ui.Button("Common/Claim", Tone.Green).Named("ClaimGift").Grab(out gift.claimButton)
            )
            .AtHome();

        // Midnight may have passed since the home was loaded.
        popup.Require<UIElement>().onStartShow.Bind(gift, static gift => gift.CheckHasRewards());
        return Ui.Canvas("DailyGift", UiOrder.Popup, popup).With(gift);
    }

    static SceneObject Day()
    {
        // Made before the card, so that the layout can fill in its fields, and attached once they
        // are set.
        var day = new DailyGiftSlot();
        var cells = Enumerable.Range(0, CellsADay).Select(_ => ItemCards.RewardCell().Resized(144)).ToList();
        day.rewardSlotUIs = cells.ConvertAll(cell => cell.Require<RewardItemUI>());
        return Ui.Card(
                Ui.Tile(Tone.Gold).Named("Today").As(out day.unlocked),
                Ui.Body().AcrossTop(16).Grab(out day.dayText),
                Ui.Row(cells).Pin(Anchor.Bottom, 0, 36),
                Ui.Patch(Palette.Dim.WithAlpha(0.55f))
                    .Named("Received")
                    .Holding(Ui.Icon("icons/check", 112))
                    .As(out day.received)
            )
            .Named("Day")
            .With(day);
    }
}
