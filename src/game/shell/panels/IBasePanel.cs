/*
 * Gives panels a shared life cycle, with MenuManager deciding when they open and close. The close
 * button and the back key both end in Close, which asks MenuManager.HidePanel to take the panel
 * off the stack, play HideAnim and then call Hide. While enabled, the panel listens to BackKey; on
 * being disabled it stops listening and drops its pending calls and routines. Subclasses change
 * the steps through the virtual methods.
 */
namespace Wallwright.Shell;

/// <summary>The panels of the <see cref="MenuManager"/>. Each name is also that of its template.</summary>
public enum EPanelType
{
    none = -1,
    MainMenu,
    PanelGear,
    PanelShop,
    PanelCastle,
    PanelChallenge,
    /// <summary>
    /// Popups start at 100, so PopupPause is 104; panels run from 0, and adding one after
    /// PanelChallenge moves no popup's number.
    /// </summary>
    PopupSetting = 100,
    PopupMail,
    PopupNotice,
    PopupEvent,
    PopupPause,
    PopupPowerUp,
    PopupEndgame,
    PopupChestInfo,
    PopupRewardInfo,
    PopupSlotMachine,
}

/// <summary>
/// A screen or a popup on the stack of the <see cref="MenuManager"/>. The back key closes the top of the stack, as its
/// close button would, unless the panel refuses.
/// </summary>
public class IBasePanel : Component, IBackBehaviour
{
    const float ClickEffectSeconds = 0.15f;

    public EPanelType panelType;
    public SceneObject? content;
    public bool isPlaySoundPopupClose = true;
    public Button? buttonClose;

    /// <summary>When false, neither Escape nor the close button closes the panel.</summary>
    public bool canEscapeKeyClose = true;

    SceneObject? fxClick;

    public Action? CbOnClose { get; set; }

    public EPanelType PanelType
    {
        get => panelType;
        set => panelType = value;
    }

    public bool CanEscapeKeyClose => canEscapeKeyClose;

    /// <summary>A full panel hides those beneath it; a popup does not.</summary>
    public bool IsPanel => panelType.ToString().Contains("Panel");

    protected override void OnWake()
    {
        if (buttonClose != null)
            GameUtilities.AddListener(buttonClose, HandleOnButtonClose, "");
    }

    /// <summary>
    /// MenuManager.IsNull is tested before Instance is used. With a close button, that button must
    /// also accept input and be tappable; with none, the earlier conditions decide.
    /// </summary>
    public bool AnswersBack =>
        canEscapeKeyClose
        && Object.IsActive
        && !MenuManager.IsNull
        && MenuManager.Instance.IsTop(this)
        && (buttonClose == null || buttonClose.AcceptsInput && BackKey.CanBeTapped(buttonClose.Object));

    public void OnBack() => Close(isEscapeKey: true);

    public int GetIndex() => 0;

    public bool BlockHere() => true;

    protected override void OnEnabled()
    {
        CbOnClose += HandleOnClose;
        BackKey.Instance.Listen(this);
    }

    protected override void OnDisabled()
    {
        BackKey.InstanceRaw?.Forget(this);
        CbOnClose -= HandleOnClose;
        CancelCalls();
        StopRoutines();
        // The timed hide was just cancelled, so the effect is hidden here; otherwise it would
        // still be on when the panel returns.
        HideClickEffect();
    }

    public virtual void ShowAnim(Action? callback) => callback?.Invoke();

    /// <summary>
    /// An override must run the callback: HidePanel passes the step that calls Hide, and without it
    /// the panel leaves the stack but stays active.
    /// </summary>
    public virtual void HideAnim(Action? callback) => callback?.Invoke();

    public virtual void Hide()
    {
        CbOnClose?.Invoke();
        HandleOnClose();
        Object.SetActive(false);
    }

    public virtual void HandleOnButtonClose()
    {
        if (canEscapeKeyClose)
            Close();
    }

    public virtual void SetData(object? data) { }

    public virtual void ShowComplete() { }

    public virtual void HandleOnClose() { }

    public virtual void ReloadScreen() => HideClickEffect();

    public void Close(bool force = false, Action? callBack = null, bool isEscapeKey = false, bool openSound = true) =>
        MenuManager.Instance.HidePanel(panelType, force, callBack, isEscapeKey, openSound);

    public void ShowFXClick(Vector2 position, SceneObject? prefabFXClick)
    {
        if (!prefabFXClick.Exists())
            return;

        fxClick ??= prefabFXClick.Spawn(Object);
        fxClick.Position = position;
        fxClick.SetActive(false);
        fxClick.SetActive(true);

        // Drops the hide of an earlier tap: after taps at 0 and 0.10 seconds the effect goes at
        // 0.25, not at 0.15.
        CancelCalls(HideClickEffect);
        if (Object.IsActive)
            CallLater(ClickEffectSeconds, HideClickEffect, realTime: true);
    }

    public void SetReference() =>
        buttonClose =
            Object.GetAllInChildren<Button>().FindLast(button => button.Object.Name == "Button (Close)") ?? buttonClose;

    void HideClickEffect() => fxClick.OrNull()?.SetActive(false);
}

public sealed class PanelGear : IBasePanel;

public sealed class PanelShop : IBasePanel;
