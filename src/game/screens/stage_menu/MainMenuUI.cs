/*
 * Browses the recorded stages and draws the map name, stage buttons, chests and best wall hit
 * points of the selected one. OnWake wires the buttons first and then draws once. After that the
 * arrows, the stage buttons and the unclaim button go through ShowStage, which changes
 * _currentStage and redraws map and chests together. The records are read from the static player
 * data at each draw, so a claimed chest, which is written back to that data, shows up on the next
 * redraw.
 */
using Vexa.Data;

namespace UI;

/// <summary>The shell's stage menu: browses the stages played, five to a map, with their chests. Its parts are found by name.</summary>
public sealed class MainMenuUI : IBasePanel
{
    const int StagesPerMap = 5;

    static readonly Color Blue = new(0, 0, 1, 1);
    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);
    static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>
    /// Counts from 0, while StageId and PlayStage count from 1. Index 7 is stage 8: map 7 / 5 + 1 =
    /// 2, and button 7 % 5 = 2, the third in the row.
    /// </summary>
    int _currentStage;
    IMainMenuCallback? _callback;
    List<Button> stageButtons = [];
    List<Button> chestButtons = [];

    public enum PlayType
    {
        Normal,
        Raid,
    }

    static ProgressData Progress => StaticData.PlayerData.ProgressData;

    static List<StageData> Records => Progress.Stages ?? [];

    Label MapName => field ??= this.Part<Label>("Text_MapName");
    Label WallHp => field ??= this.Part<Label>("Text_WallHP");
    Button NextButton => field ??= this.Part<Button>("Button_Next");
    Button BackButton => field ??= this.Part<Button>("Button_Back");
    ProgressBar RewardBar => field ??= this.Part<ProgressBar>("RewardProgressBar");
    PopupChestInfo ChestInfo => field ??= this.Part<PopupChestInfo>("PopupChestInfo");
    int MapNumber => _currentStage / StagesPerMap + 1;
    /// <summary>
    /// Also true with no records, so NextStage has nowhere to go. With a last StageId of 3 it turns
    /// true at index 2.
    /// </summary>
    bool IsOnLastRecord => Records.Count == 0 || Records[^1].StageId == _currentStage + 1;

    /// <summary>Null before the first stage has been played.</summary>
    StageData? Record => _currentStage < Records.Count ? Records[_currentStage] : null;

    /// <summary>
    /// Goes depth first and indents two spaces a level. It has no guard against cycles, so the
    /// nodes must form a true tree.
    /// </summary>
    public static void DisplayTree(SkillTreeNode node, int indent)
    {
        string required = string.Join(", ", node.RequirementSkillId);
        Log.Info($"{new string(' ', 2 * indent)}{node.PowerUpId} - {node.PowerUpName} - {required}");
        node.Nodes.ForEach(child => DisplayTree(child, indent + 1));
    }

    public override void SetData(object? data) => _callback = data as IMainMenuCallback;

    /// <summary>Stages count from 1 here. A raid only logs.</summary>
    public void PlayStage(int stageIndex, PlayType playType)
    {
        Log.Info($"Run {playType} at stage {stageIndex}");
        if (playType != PlayType.Normal)
            return;

        RewardController.Instance?.EnterGameplay();
        _callback?.OnPlayAction(stageIndex);
    }

    public void NextStage()
    {
        if (IsOnLastRecord)
            return;

        BackButton.Interactable = true;
        ShowStage(_currentStage + 1);
        // Tested after the move, so it judges the stage now shown. The &= can turn the button off
        // but not on; BackStage turns it on again.
        NextButton.Interactable &= !IsOnLastRecord;
    }

    public void BackStage()
    {
        if (_currentStage == 0)
            return;

        NextButton.Interactable = true;
        ShowStage(_currentStage - 1);
        BackButton.Interactable &= _currentStage > 0;
    }

    public void UpdateMapInfoAndReward()
    {
        UpdateMapInfo();
        UpdateReward();
    }

    public void UpdateMapInfo()
    {
        // The reset makes every button pressable and blue, so it has to come before the lines that
        // switch some off and mark the current one.
        ResetStages();
        MapName.Text = $"Map {MapNumber}";
        int played = Progress.GetMapInfo(_currentStage).Count;
        foreach (var (index, button) in stageButtons.Index())
            button.Interactable = index < played;
        Tint(stageButtons[_currentStage % StagesPerMap], Yellow);
    }

    public void UpdateReward()
    {
        ResetReward();
        // Zip stops at the shorter list, so a stage without a record or chests leaves all the
        // buttons grey.
        foreach (var (button, state) in chestButtons.Zip(Record?.Chests ?? []))
        {
            if (state is ERewardState.Claimable or ERewardState.Claimed)
                Tint(button, state == ERewardState.Claimed ? Green : Yellow);
        }

        // A stage without a record shows 0%. The bar's maximum is 100, so the value is used as a
        // percentage as it stands.
        int hpLeft = Record?.HPLeft ?? 0;
        RewardBar.SetValue(hpLeft, UpdateType.Smooth);
        WallHp.Text = $"Highest Wall HP Left: {hpLeft}%";
    }

    public void ResetStages() => Reset(stageButtons, Blue);

    public void ResetReward() => Reset(chestButtons, Grey);

    protected override void OnWake()
    {
        base.OnWake();
        BindMap();
        BindChests();
        UpdateMapInfoAndReward();

        Log.Info("Player data\n" + Json.Write(StaticData.PlayerData, indented: true));
        if (ListPowerupConfig.Loaded != null)
            new SkillTree("S_01").DisplayTree();
    }

    static void Tint(Button button, Color color) => button.TargetImage?.Color = color;

    static void Reset(List<Button> buttons, Color color)
    {
        foreach (var button in buttons)
        {
            button.Interactable = true;
            Tint(button, color);
        }
    }

    void BindMap()
    {
        // The sum is worked out at the press, so one handler serves whichever map is shown. At
        // index 7, place 4 gives 7 / 5 * 5 + 4 = 9.
        stageButtons = BindList("StageList", place => ShowStage(_currentStage / StagesPerMap * StagesPerMap + place));
        Bind("Button_MapInfo", () => Log.Info($"Current map: {MapNumber}"));
        Bind("Button_Fight", () => PlayStage(_currentStage + 1, PlayType.Normal));
        Bind("Button_Raid", () => PlayStage(_currentStage + 1, PlayType.Raid));
        NextButton.Interactable &= Progress.LastStage != -1;
    }

    void BindChests()
    {
        chestButtons = BindList("RewardList", OnChest);
        Bind("Button_UnClaim", () => ShowStage(Progress.GetFirstUnClaimStage()));
        RewardBar.SetMaxValue(100);
    }

    void Bind(string button, Action action) => this.Part<Button>(button).Clicked.Add(action);

    /// <summary>
    /// The order of the children under the list decides the index passed to the action. Each pass
    /// of the loop has its own index, so every handler keeps the right one.
    /// </summary>
    List<Button> BindList(string list, Action<int> action)
    {
        List<Button> buttons = [.. this.Part(list).Children.Select(static child => child.Require<Button>())];
        foreach (var (index, button) in buttons.Index())
            button.Clicked.Add(() => action(index));
        return buttons;
    }

    void ShowStage(int index)
    {
        // A negative index means there is no stage to go to, and the current one needs no redraw.
        if (index < 0 || index == _currentStage)
            return;

        _currentStage = index;
        UpdateMapInfoAndReward();
    }

    void OnChest(int index)
    {
        // The state is changed in the record's own array, so it must be set before the player data
        // is updated and the chests are redrawn. A chest that is not claimable, or has no record,
        // opens the bubble with the configured rewards instead.
        if (Record?.Chests is { } chests && index < chests.Length && chests[index] == ERewardState.Claimable)
        {
            chests[index] = ERewardState.Claimed;
            StaticData.PlayerData.UpdatePlayerData();
            UpdateReward();
        }
        else if (LocalDataManager.GetInstance().GetData<ListStageConfig>() is { } config)
        {
            ChestInfo.ShowPopup(config.stages[_currentStage].rewards[index], chestButtons[index].Object.Position);
        }
    }
}
