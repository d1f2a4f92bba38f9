/*
 * Pauses the battle and shows its rewards and monsters until the player continues or quits.
 * ShowPopup with an object prepares the popup, switches the controller to PauseState and hands the
 * rewards to the overload that runs the animations. These follow real time, so that they also play
 * during the pause. Both buttons leave through OnContinue, which returns the battle to combat.
 */
using Vexa.DataModels;
using Vexa.Game.ConfigData;
using Vexa.StateMachine.Gameplay;

namespace Wallwright.Progression;

/// <summary>A pause popup that lists the stage's rewards and monsters.</summary>
public sealed class PopupPause : Component
{
    List<string> _monsterIds = [];
    Button? _continueBtn;
    Button? _quitBtn;
    bool _initialized;

    Image _background => field ??= this.Part<Image>("Image_Background");
    SceneObject _popupPanel => field ??= this.Part("PopupPanel");
    List<SceneObject> _rewardItems => field ??= [this.Part("Item_Reward")];
    List<SceneObject> _monsterListItems => field ??= [this.Part("Item_Monster")];

    /// <summary>Pauses the battle and previews what a <see cref="RewardStage"/> promises.</summary>
    public void ShowPopup(object data)
    {
        Initialize();
        RunningBattle.Controller?.ChangeState<PauseState>();
        SetDefault();
        // The expression has the type of a reward list, which picks the other overload instead of
        // calling this one again. Data that is not a RewardStage gives an empty list.
        ShowPopup((data as RewardStage)?.ViewRewardStage() ?? []);
    }

    /// <summary>
    /// Expects Initialize and SetDefault to have run, since it only fades in what they found and
    /// hid. The panel appears along with the background, the lists are filled once it is visible,
    /// and the buttons follow when the background's 0.2 seconds are over.
    /// </summary>
    public void ShowPopup(List<RewardItem> rewardItems)
    {
        Object.SetActive(true);
        _background
            .FadeTo(0.75f, 0.2f)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnStart(() => _popupPanel.SetVisible(0.2f, completeHandle: () => FillLists(rewardItems)))
            .OnComplete(() =>
            {
                _quitBtn?.Object.SetVisible(0.25f);
                _continueBtn?.Object.SetVisible(0.25f);
            });
    }

    public void SetDefault()
    {
        // Everything starts transparent or shrunk, so that each showing plays its animations from
        // the beginning.
        _background.Alpha = 0;
        foreach (var part in (SceneObject?[])[_continueBtn?.Object, _quitBtn?.Object, _popupPanel])
            part?.GetOrAdd<CanvasGroup>().Alpha = 0;
        foreach (var cell in _rewardItems.Concat(_monsterListItems))
            cell.Minimize();
    }

    public void OnContinue()
    {
        Object.SetActive(false);
        RunningBattle.ReturnToCombat();
    }

    public new void OnQuit()
    {
        // The end of the battle would otherwise queue up behind the pause for good.
        OnContinue();
        RunningBattle.Gameplay?.EndBattle(false);
    }

    void Initialize()
    {
        // Runs its body once, so each button gets one listener. The monsters are also read at this
        // first showing and kept for later ones.
        if (_initialized)
            return;
        _initialized = true;
        _continueBtn = Object.Find("Button_Continue")?.Get<Button>();
        _continueBtn?.AddListener(OnContinue);
        _quitBtn = Object.Find("Button_Quit")?.Get<Button>();
        _quitBtn?.AddListener(OnQuit);
        _monsterIds = RunningBattle.Gameplay?.stageData?.monsterInStages.ConvertAll(monster => monster.AssetName) ?? [];
    }

    void FillLists(List<RewardItem> rewards)
    {
        Fill(_rewardItems, rewards, (cell, reward) => cell.Require<RewardObject>().ItemData = reward);
        Fill(_monsterListItems, _monsterIds, (cell, id) => cell.GetInChildren<Label>()?.Text = id);
    }

    static void Fill<T>(List<SceneObject> cells, List<T> entries, Action<SceneObject, T> show) =>
        GameUtilities.EnsureItemListSize(
            cells,
            entries.Count,
            (cell, i) =>
            {
                show(cell, entries[i]);
                // The delay grows by 0.1 seconds per cell, so the fourth, with index 3, waits 0.3
                // seconds.
                cell.PopIn(i);
            }
        );
}
