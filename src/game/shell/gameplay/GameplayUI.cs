using System.Diagnostics.CodeAnalysis;
using Vexa.StateMachine.Gameplay;

namespace Vexa.SubSystem;

/// <summary>The strip at the top of a battle. Once it is destroyed, calls that would show something do nothing.</summary>
public sealed class GameplayUI
{
    public const string TemplatePath = "Prefabs/UI/GamePlay";

    const float CountDownLinger = 0.1f;

    /// <summary>The boxes that no skill has taken yet.</summary>
    public readonly List<SkillBox> skillBoxs = [];

    // Parts that the strip has no room for. Whoever has them may lend them to it.
    internal Label? _gameSpeedTxt { get; set; }
    internal Image? _backgroundGameplayImg { get; set; }
    internal Image? _splashIconPreBattleImg { get; set; }

    readonly Dictionary<string, SkillBox> dicSkillBox = [];
    readonly ProgressBar? _playerExpUI;
    readonly CooldownObject? _cooldownObj;
    readonly Label? _mapInfoTxt;
    readonly Label? _waveInfoTxt;
    readonly Label? _timeBattleTxt;

    public GameplayUI(IGameplayCallback callback)
    {
        gameplayGO = GameUtilities.GetInstanceGameObjectByPath(TemplatePath, GameCore.GetInstance().UIParentGO);
        _playerExpUI = gameplayGO?.GetComponentByName<ProgressBar>("XPBar");
        _cooldownObj = gameplayGO?.GetComponentByName<CooldownObject>("WaveCooldown");
        _mapInfoTxt = gameplayGO?.GetComponentByName<Label>("Text_MapInfo");
        _waveInfoTxt = gameplayGO?.GetComponentByName<Label>("Text_WaveInfo");
        _timeBattleTxt = gameplayGO?.GetComponentByName<Label>("Text_BattleTime");
        SetWaveInfo("1");
        HideHUD(GameDatabase.Instance.gameSettingSO.hideHUD);
    }

    public SceneObject? gameplayGO { get; private set; }

    [MemberNotNullWhen(true, nameof(gameplayGO))]
    public bool IsAlive => gameplayGO.Exists();

    ProgressBar? ExpBar => IsAlive ? _playerExpUI : null;

    public void Destroy()
    {
        gameplayGO?.Destroy();
        gameplayGO = null;
    }

    /// <summary>Takes the strip out of sight while it goes on working.</summary>
    public void HideHUD(bool hide) => gameplayGO?.Get<Canvas>()?.TargetDisplay = hide ? Canvas.HiddenDisplay : 0;

    public void SetMapInfo(string? text) => _mapInfoTxt.OrNull()?.Text = text ?? "";

    public void SetWaveInfo(string text) => IfShown(_waveInfoTxt)?.Text = "Lv." + text;

    public void SetTimeBattle(string time) => IfShown(_timeBattleTxt)?.Text = time;

    /// <summary>Shows a count of the wave count-down; 0 takes it away.</summary>
    public void SetCooldown(int time)
    {
        if (!IsAlive)
            return;

        if (time > 0)
            _cooldownObj?.SetCooldown(time);
        else
            TimerHelper.gameplayTimeIDs.Add(TimerHelper.SetTimer(HideCountDown, CountDownLinger));
    }

    public void UpdateMaxExp(float expMax) => ExpBar?.SetMaxValue(expMax);

    public void SetExpBarFull() => ExpBar?.SetFull();

    public void UpdateExpBar(float exp, Action? onEndUpdate)
    {
        if (ExpBar is not { } bar)
            return;

        // A bar with nowhere to move never reports an end, and a level-up waits for one.
        bool staysPut = bar.RestsAt(exp);
        bar.SetValue(exp, UpdateType.Smooth, staysPut ? null : onEndUpdate);
        if (staysPut)
            onEndUpdate?.Invoke();
    }

    public void ShowBossWarning() => Bus.Raise(new BossWarning());

    public void ShowBossReward()
    {
        if (!GameDatabase.Instance.gameSettingSO.skipLevelUp)
            Vexa.GameController.Instance?.ChangeState<BossRewardState>(() => Bus.Raise(new OpenLuckyWheel(true)));
    }

    /// <summary>Where the skill's box is, or else the first free one, or else the middle of the interface.</summary>
    public Vector2 GetSkillBoxPos(string skillId)
    {
        if ((dicSkillBox.GetValueOrDefault(skillId) ?? skillBoxs.FirstOrDefault()) is { } box)
            return box.Object.Position;
        return IsAlive ? gameplayGO.Rect.WorldCentre : Screen.Centre;
    }

    public void UnlockSkill(string skillID, Sprite? sprite)
    {
        if (skillBoxs is not [var box, ..])
            return;

        skillBoxs.RemoveAt(0);
        dicSkillBox[skillID] = box;
        box.SetImageIcon(sprite);
        UpdateLevelPowerUp(skillID);
    }

    public void UpdateLevelPowerUp(string skillID) => dicSkillBox.GetValueOrDefault(skillID)?.UpdateLevelPowerUp();

    public void UpdateCooldown(string skillID, float fillAmount) =>
        dicSkillBox.GetValueOrDefault(skillID)?.UpdateCooldown(fillAmount);

    public void SetGameSpeed(float speed)
    {
        if (!_gameSpeedTxt.Exists())
            return;

        var (face, outline) = speed == 1 ? ("707070", "0D1012") : ("FFFFFF", "A76013");
        _gameSpeedTxt.Style = _gameSpeedTxt.Style with
        {
            Color = GameUtilities.StringToColor(face),
            OutlineColor = GameUtilities.StringToColor(outline),
        };
        _gameSpeedTxt.Text = "X" + speed.ToText();
    }

    /// <summary>Fades the backdrop in under a swelling emblem, and acts as the emblem starts to leave.</summary>
    public void PreBattle(Action? handle)
    {
        _backgroundGameplayImg?.FadeTo(1, 0.4f).Eased(Ease.Linear);
        if (_splashIconPreBattleImg?.Object is not { } emblem)
        {
            handle?.Invoke();
            return;
        }

        emblem
            .ScaleTo(1.1f, 0.4f)
            .OnComplete(() =>
            {
                emblem.ScaleTo(0, 0.3f).Delayed(0.2f);
                handle?.Invoke();
            });
    }

    // The level's scene shows these three by itself.
    public void ShowPowerUpPopup() { }

    public void ShowPausePopup() { }

    public void ShowEndgamePopup(List<DataModels.RewardItem>? rewardItems, object? damageData) { }

    Label? IfShown(Label? label) => IsAlive && label is { Object.IsActive: true } ? label : null;

    void HideCountDown() => _cooldownObj.OrNull()?.Object.SetActive(false);
}
