/*
 * Checks the stage menu's browsing, chests and popups against seven stage records. The constructor
 * stores the records, then spawns the menu with this class as its callback, so a started battle
 * lands in played. Tests then tap through the menu and read its labels, buttons and the saved
 * records, while two of them work on the popups and the recycled list directly.
 */
using UI;
using Vexa.Data;

namespace Wallwright.Tests;

public sealed class StageMenuTests : HomeTest, IMainMenuCallback
{
    readonly List<int> played = [];
    /// <summary>
    /// HP runs from 67 for stage 1 to 73 for stage 7, so the HP label tells which stage is
    /// selected. Stage 7 alone has a chest to claim.
    /// </summary>
    readonly List<StageData> records =
    [
        .. Enumerable
            .Range(1, 7)
            .Select(id => new StageData
            {
                StageId = id,
                HPLeft = 66 + id,
                Chests =
                [
                    id == 7 ? ERewardState.Claimable : ERewardState.Claimed,
                    ERewardState.Locked,
                    ERewardState.Locked,
                ],
            }),
    ];

    /// <summary>
    /// xUnit builds a new instance for each test case, so records and played start afresh and a
    /// claim in one test can't reach the next.
    /// </summary>
    public StageMenuTests()
    {
        StaticData.PlayerData.ProgressData.Stages = records;
        Template.Get(MainMenuSystemUI.TemplatePath).Spawn().Require<MainMenuUI>().SetData(this);
        Pilot.RunFrames();
    }

    public void OnPlayAction(int stage) => played.Add(stage);

    public void OnOpenQuest() { }

    public void OnOpenShop() { }

    public void OnOpenInventory() { }

    [Fact]
    public void It_browses_the_records_five_to_a_map_and_only_a_fight_starts_a_battle()
    {
        // Stage buttons count from 0, so Stage4 selects stage 5, and two steps on reach stage 7,
        // with 66 + 7 = 73%.
        Tap("Stage4", "Button_Next", "Button_Next");
        Assert.Equal(("Map 2", "Highest Wall HP Left: 73%"), (TextOf("Text_MapName"), TextOf("Text_WallHP")));
        // Map 2 starts at stage 6, so stages 6 and 7 fill its first two buttons and the other
        // three have no record.
        Assert.Equal(
            [true, true, false, false, false],
            Pilot.Find("StageList").GetAllInChildren<Button>().Select(button => button.Interactable)
        );

        // Next has nowhere to go from stage 7, so the first fight is 7. Back leads to 6, Raid
        // starts nothing, and the second fight is 6.
        Tap("Button_Next", "Button_Fight", "Button_Back", "Button_Raid", "Button_Fight");
        Assert.Equal([7, 6], played);
    }

    [Fact]
    public void A_claimable_chest_is_found_claimed_and_saved_and_others_need_no_configuration()
    {
        // The first tap jumps to stage 7, where Chest0 is claimed. Chest1 is locked and opens no
        // bubble, and the last tap finds nothing more to claim.
        Tap("Button_UnClaim", "RewardList/Chest0", "RewardList/Chest1", "Button_UnClaim");
        Assert.False(Pilot.IsVisible("PopupChestInfo"));

        Restart();
        Assert.Equal(ERewardState.Claimed, StaticData.PlayerData.ProgressData.Stages?[6].Chests[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_with_no_records_gets_an_empty_menu_that_goes_nowhere(bool none)
    {
        StaticData.PlayerData.ProgressData.Stages = none ? null : [];
        // This is a second menu beside the one from the constructor, so its parts are looked up
        // from its own root. It gets no SetData call, and the clicks must cope without a callback.
        var menu = Template.Get(MainMenuSystemUI.TemplatePath).Spawn();
        Pilot.RunFrames();

        var panel = menu.Require<MainMenuUI>();
        panel.NextStage();
        menu.Part("RewardList").Children[0].Require<Button>().Click();
        Pilot.RunFrames();
        Assert.Equal(("Map 1", "Highest Wall HP Left: 0%"), (Text("Text_MapName"), Text("Text_WallHP")));
        Assert.All(menu.Part("StageList").GetAllInChildren<Button>(), button => Assert.False(button.Interactable));

        string Text(string part) => panel.Part<Label>(part).Text;
    }

    [Fact]
    public void The_chest_bubble_lists_the_rewards_and_stays_on_screen()
    {
        var bubble = Only<PopupChestInfo>();
        // The bubble is asked for at x = 1075, close to the right edge at 1080. Its own width
        // would carry it over, so it has to be moved back in.
        bubble.ShowPopup(
            new([new() { type = "Gold", amount = 5 }, new() { type = "Exp", amount = 6 }]),
            new(1075, 900)
        );
        Pilot.RunFrames();
        Assert.Equal([5, 6], World.FindAll<RewardObject>().Select(view => view.ItemData?.amount ?? 0));
        Assert.InRange(Pilot.Find("PopupChestInfo/Popup").Rect.ScreenRect.Max.X, 1000, 1080);

        Tap("PopupChestInfo/Background");
        Assert.False(bubble.Object.ActiveSelf);
        Only<PopupRewardInfo>().ShowPopup(new(), new(540, 900));
        Assert.Equal(new(540, 900.5f), Only<PopupRewardInfo>().Object.Part("Popup").Position);
    }

    [Fact]
    public void The_recycled_stage_list_shows_the_shells_configuration()
    {
        // The configuration must be loaded before the scroll view is built. It holds one stage, so
        // exactly one element may appear.
        LocalDataManager
            .GetInstance()
            .OnConfigFileLoaded("StageConfig", """{"stages": [{"stageName": "Old Quarry"}]}"""u8.ToArray());
        var scroll = Ui.ScrollForList().Holding(BattlePage.StageCard()).Place(Pilot.Find("MainMenu"));
        _ = new StageScrollview(scroll);
        Pilot.RunFrames();
        Assert.Equal("Old Quarry", Assert.Single(scroll.GetAllInChildren<StageElement>()).stageName.Text);
    }
}
