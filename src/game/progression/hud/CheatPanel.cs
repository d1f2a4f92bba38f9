/*
 * Lets a developer change the game settings while the program runs. SetDefaults copies the
 * settings into the controls, and each control's handler, hooked up in OnStart, writes its change
 * back or passes it on to the battle or the sound. Opening goes through the bus: a click raises
 * GetCheatPanel, and each enabled panel that hears it shows its own detail panel.
 */
using System.Globalization;

namespace Wallwright.Progression;

/// <summary>Asks every developer panel to open.</summary>
public readonly record struct GetCheatPanel;

/// <summary>The developer's controls over the game settings. They hold until the program ends; nothing is saved.</summary>
public sealed class CheatPanel : Component, IListener<GetCheatPanel>
{
    const float FallbackAmount = 100;

    public UIElement? defaultSlotPanel;
    public Toggle? mute;
    public Toggle? hideHUDToggle;
    public Toggle? hideDmgTextToggle;
    public Toggle skipLevelUpToggle = null!;
    public Toggle gameSpeedx1Toggle = null!;
    public Toggle gameSpeedx2Toggle = null!;
    public Toggle gameSpeedx3Toggle = null!;
    public TextInput inputInitHero = null!;
    public TextInput inputBaseHp = null!;
    public TextInput inputBasePower = null!;
    public Label? textVer;
    public Button? btnCheat;

    static GameSettingSO Settings => RunningBattle.Settings;

    protected override void OnEnabled()
    {
        // Settings may have changed while the panel was disabled, so the controls are read afresh
        // at each enabling.
        SetDefaults();
        Bus.Listen<GetCheatPanel>(this);
    }

    protected override void OnDisabled() => Bus.StopListening<GetCheatPanel>(this);

    protected override void OnStart()
    {
        SetDefaults();
        mute?.Changed.Add(MuteChanged);
        btnCheat?.Clicked.Add(OnSettingButtonClick);
        hideHUDToggle?.Changed.Add(HideHUD);
        hideDmgTextToggle?.Changed.Add(HideDamageText);
        skipLevelUpToggle.Changed.Add(SkipLevelUp);
        gameSpeedx1Toggle.Changed.Add(GameSpeedx1);
        gameSpeedx2Toggle.Changed.Add(GameSpeedx2);
        gameSpeedx3Toggle.Changed.Add(GameSpeedx3);
        inputInitHero.EditEnded.Add(SetInitHero);
        inputBaseHp.EditEnded.Add(SetBaseHp);
        inputBasePower.EditEnded.Add(SetBasePower);
        textVer?.Text = Runtime.Version;
    }

    /// <summary>Makes the controls show the settings.</summary>
    public void SetDefaults()
    {
        // Toggles are set silently because a normal change would run their handlers and apply the
        // settings again merely for showing them.
        mute?.SetSilently(SoundListener.Volume == 0);
        hideHUDToggle?.SetSilently(Settings.hideHUD);
        hideDmgTextToggle?.SetSilently(Settings.hideDamageText);
        skipLevelUpToggle.SetSilently(Settings.skipLevelUp);
        gameSpeedx1Toggle.SetSilently(Maths.NearlyEqual(Settings.gameSpeed, 1));
        gameSpeedx2Toggle.SetSilently(Maths.NearlyEqual(Settings.gameSpeed, 2));
        // Anything from 3 up counts as the third choice, while a speed of 1.5 lights none of the
        // three toggles.
        gameSpeedx3Toggle.SetSilently(Settings.gameSpeed >= 3);
        inputInitHero.SetText(Settings.initialTowerStack);
        inputBasePower.SetText(Settings.basePower);
        inputBaseHp.SetText(Settings.baseHp);
    }

    public void OnSettingButtonClick() => Bus.Raise(new GetCheatPanel());

    public void OnEvent(GetCheatPanel message) => ShowDetailPanel();

    public void ShowDetailPanel() => defaultSlotPanel?.show();

    public void MuteChanged(bool isMuted)
    {
        if (isMuted)
            SoundManager.Instance?.MuteAll();
        else
            SoundManager.Instance?.UnMuteAll();
    }

    public void HideHUD(bool isOn)
    {
        // The setting is stored first, so it holds even when there is no battle interface or
        // UiManager to tell.
        Settings.hideHUD = isOn;
        RunningBattle.Gameplay?.gameplayUI?.HideHUD(isOn);
        World.Find<UiManager>()?.HideHUD(isOn);
    }

    public void HideDamageText(bool isOn) => Settings.hideDamageText = isOn;

    public void SkipLevelUp(bool isOn) => Settings.skipLevelUp = isOn;

    public void GameSpeedx1(bool isOn) => ChooseSpeed(isOn, 1);

    public void GameSpeedx2(bool isOn) => ChooseSpeed(isOn, 2);

    public void GameSpeedx3(bool isOn) => ChooseSpeed(isOn, 3);

    public void SetInitHero(string stack)
    {
        Log.Error($"stack {stack}");
        // Only whole numbers parse, so "3" gives 3, while "2.5" or an empty field gives 1.
        Settings.initialTowerStack = int.TryParse(stack, CultureInfo.InvariantCulture, out int copies) ? copies : 1;
    }

    public void SetBaseHp(string hp) => Settings.BaseHP = ParseAmount(hp);

    public void SetBasePower(string power) => Settings.SetBasePower(ParseAmount(power));

    static void ChooseSpeed(bool isOn, float speed)
    {
        // Moving from one speed to another can report a toggle going off as well as one coming on.
        // Only the one coming on sets a speed.
        if (isOn)
            RunningBattle.SetSpeed(speed);
    }

    /// <summary>
    /// Reads a number the same way in any system language, so "1.5" is one and a half everywhere.
    /// "NaN" and "Infinity" do parse as floats, hence the check for a finite value; they end up as
    /// 100, just as "abc" does.
    /// </summary>
    static float ParseAmount(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float amount) && float.IsFinite(amount)
            ? amount
            : FallbackAmount;
}
