/*
 * Connects the home's buttons to their handlers and keeps track of the tab in use. Two tables pair
 * buttons with handlers: the bar's stay attached from OnStart to OnDestroyed, while the home's own
 * also come and go with the home's visibility. The five tab buttons go through SwitchTo, which
 * shows the home for the battle tab alone and moves the zoom from the old tab to the new one. The
 * gold and gem buttons switch to the shop in the same way before they raise their scroll events.
 */
namespace Vuvedi.UI;

public sealed partial class HomeView
{
    public Button shopBtn = null!;
    public Button inventoryBtn = null!;
    public Button battleBtn = null!;
    public Button specialModeBtn = null!;
    public Button talentTreeBtn = null!;
    public Button playBtn = null!;
    public Button? settingBtn;
    public Button? energyButton;
    public Button? goldButton;
    public Button? gemButton;
    public Button? starterPackBtn;
    public Button? packCardBtn;
    public Button? growthPackBtn;
    public Button? dailyPackBtn;
    public Button? missionPackBtn;
    public Button? dailyRewardBtn;
    public Button? bagBtn;
    public Button? eventBtn;
    public Button? showMapBtn;
    public Button? chapterRewardBtn;
    public Button? idleRewardBtn;
    public Button? battlePassBtn;
    public SceneObject? chapterRewardPanel;
    public SceneObject? starterPackPanel;
    public UIElement? energyPopup;
    public UIElement? settingPopup;
    public EventAsset? eventHideNotiStarterPack;
    public EventAsset? eventScrollGemGroup;
    public EventAsset? eventScrollGoldGroup;

    /// <summary>
    /// OnWake sets this to the battle tab; after that only SwitchTo changes it.
    /// </summary>
    public ScreenChangeButton? CurScreenChangeButton { get; private set; }
    public bool IsAtHome => CurScreenChangeButton == battleBtn.Get<ScreenChangeButton>();

    /// <summary>
    /// Hides by alpha and input, and leaves the object active. The bar's handlers are not touched,
    /// since the bar is the way back to the home.
    /// </summary>
    public void SetCanvasGroupVisibility(bool visible)
    {
        var group = Require<CanvasGroup>();
        group.Alpha = visible ? 1 : 0;
        group.CatchesPointer = group.Interactable = visible;
        AttachHomeButtons(visible);
    }

    public void ClickShopBtn() => SwitchTo(shopBtn);

    public void ClickInventoryBtn() => SwitchTo(inventoryBtn);

    public void ClickBattleBtn() => SwitchTo(battleBtn);

    public void ClickSpecialModeBtn() => SwitchTo(specialModeBtn);

    public void ClickTalentTreeBtn() => SwitchTo(talentTreeBtn);

    public void OnClickSetting() => settingPopup?.show();

    public void OnClickEnergyBtn() => energyPopup?.show();

    public void OnClickGoldBtn()
    {
        // The shop tab is selected before the event asks for a scroll to the gold group.
        ClickShopBtn();
        eventScrollGoldGroup?.Raise();
    }

    public void OnClickGemBtn()
    {
        ClickShopBtn();
        eventScrollGemGroup?.Raise();
    }

    public void ClickChapterRewardBtn() => chapterRewardPanel?.SetActive(true);

    public void ClickStarterPack()
    {
        // Without a panel to open, the event is not raised either.
        if (starterPackPanel == null)
            return;

        starterPackPanel.SetActive(true);
        eventHideNotiStarterPack?.Raise();
    }

    public void ClickBattlePassBtn() => SayComingSoon();

    public void ClickEventBtn() => SayComingSoon();

    public void ClickBagBtn() => SayComingSoon();

    public void ClickDailyRewardBtn() => SayComingSoon();

    public void ClickDailyCardBtn() => SayComingSoon();

    public void ClickGrowthCardBtn() => SayComingSoon();

    public void ClickPackCardBtn() => SayComingSoon();

    public void ClickIdleRewardBtn() { }

    public void ClickShowMapBtn() { }

    public void ClickMissionCardBtn() { }

    static void SayComingSoon() => NotiPanel.instance?.SpawnNotiLocalized("UI/COMMINGSOON");

    static void Attach((Button? Button, Action Handler)[] buttons, bool attached)
    {
        foreach (var (button, handler) in buttons)
        {
            // Removing first keeps one handler per button when attaching is repeated, as when
            // OnStart attaches and a click on the battle tab attaches again. The tables build new
            // delegates at each call, but delegates of the same method and target are equal, so
            // the earlier one is found.
            button?.Clicked.Remove(handler);
            if (attached)
                button?.Clicked.Add(handler);
        }
    }

    (Button?, Action)[] BarButtons() =>
        [
            (shopBtn, ClickShopBtn),
            (inventoryBtn, ClickInventoryBtn),
            (battleBtn, ClickBattleBtn),
            (specialModeBtn, ClickSpecialModeBtn),
            (talentTreeBtn, ClickTalentTreeBtn),
            (settingBtn, OnClickSetting),
            (energyButton, OnClickEnergyBtn),
            (gemButton, OnClickGemBtn),
            (goldButton, OnClickGoldBtn),
        ];

    /// <summary>
    /// The play button belongs here, so leaving the battle tab also detaches the handler that
    /// starts a game.
    /// </summary>
    void AttachHomeButtons(bool attached) =>
        Attach(
            [
                (battlePassBtn, ClickBattlePassBtn),
                (packCardBtn, ClickPackCardBtn),
                (growthPackBtn, ClickGrowthCardBtn),
                (dailyPackBtn, ClickDailyCardBtn),
                (missionPackBtn, ClickMissionCardBtn),
                (dailyRewardBtn, ClickDailyRewardBtn),
                (bagBtn, ClickBagBtn),
                (eventBtn, ClickEventBtn),
                (showMapBtn, ClickShowMapBtn),
                (chapterRewardBtn, ClickChapterRewardBtn),
                (idleRewardBtn, ClickIdleRewardBtn),
                (playBtn, ClickPlayButton),
                (starterPackBtn, ClickStarterPack),
            ],
            attached
        );

    void SwitchTo(Button tabButton)
    {
        // Runs before the check for the same tab, so a click on the current tab still sets the
        // visibility. From battle to shop the home hides, battle zooms out and shop zooms in; a
        // second click on shop only hides the home again.
        SetCanvasGroupVisibility(tabButton == battleBtn);
        var tab = tabButton.Require<ScreenChangeButton>();
        if (tab == CurScreenChangeButton)
            return;

        CurScreenChangeButton?.ZoomOutIcon();
        tab.ZoomInIcon();
        CurScreenChangeButton = tab;
    }
}
