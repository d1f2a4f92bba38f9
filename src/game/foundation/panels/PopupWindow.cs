namespace ParroLib.Utils;

/// <summary>Shows the title, the message and the one or two buttons that a <see cref="PopupInfo"/> asks for.</summary>
public sealed class PopupWindow : Component
{
    enum Selection
    {
        Cancel = -1,
        None,
        Ok,
    }

    public PopupInfoGameEvent? popupInfoGameEvent;
    public Label txtTitle = null!;
    public Label txtMes = null!;
    public Button okBtn = null!;
    public Button cancelBtn = null!;
    public SceneObject background = null!;
    public UIElement dialogUIElement = null!;

    PopupInfo? _activePopupInfo;
    string titleDefault = "";
    string mesDefault = "";
    Selection selection;

    public bool IsOpen => dialogUIElement.Object.IsActive;

    /// <summary>Overwrites the target's fields with those of the source that are set.</summary>
    public static PopupInfo CopyInfoToTarget(PopupInfo? source, PopupInfo target)
    {
        target.title = source?.title ?? target.title;
        target.message = source?.message ?? target.message;
        target.okText = source?.okText ?? target.okText;
        target.cancelText = source?.cancelText ?? target.cancelText;
        target.onClose = source?.onClose ?? target.onClose;
        target.onOk = source?.onOk ?? target.onOk;
        target.onCancel = source?.onCancel ?? target.onCancel;
        return target;
    }

    public void Show() => dialogUIElement.show();

    public void Hide() => dialogUIElement.close();

    public void PressOk() => selection = Selection.Ok;

    public void PressCancel() => selection = Selection.Cancel;

    /// <summary>A hook that the window has no use for: it closes through <see cref="Hide"/>.</summary>
    public void ClosePopup() { }

    public void OnPopupInfoChanged(PopupInfo? info)
    {
        if (info == null || info == _activePopupInfo)
            return;

        // An answer that was given a moment ago still counts, though its window has not finished closing.
        if (selection != Selection.None)
            OnCloseDone();

        _activePopupInfo = info;
        txtTitle.Text = string.IsNullOrEmpty(info.title) ? titleDefault : info.title;
        txtMes.Text = string.IsNullOrEmpty(info.message) ? mesDefault : info.message;
        ShowButton(okBtn, info.okText, true);
        ShowButton(cancelBtn, info.cancelText, !string.IsNullOrEmpty(info.cancelText) || info.onCancel != null);
        background.SetActive(true);
        Show();
    }

    /// <summary>The template binds this to the end of the dialog's close.</summary>
    public void OnCloseDone()
    {
        // Let go of the request first: its callbacks may well raise the next one.
        var (request, choice) = (_activePopupInfo, selection);
        (_activePopupInfo, selection) = (null, Selection.None);
        if (choice == Selection.Cancel)
            request?.onCancel?.Invoke();
        else if (choice == Selection.Ok)
            request?.onOk?.Invoke();
        request?.onClose?.Invoke();
    }

    protected override void OnWake() => (titleDefault, mesDefault) = (txtTitle.Text, txtMes.Text);

    protected override void OnEnabled() => popupInfoGameEvent?.AddListener(OnPopupInfoChanged);

    protected override void OnDisabled() => popupInfoGameEvent?.RemoveListener(OnPopupInfoChanged);

    static void ShowButton(Button button, string? text, bool shown)
    {
        button.Object.GetInChildren<Label>(includeInactive: true)?.Text = text ?? "";
        button.Object.SetActive(shown);
    }
}
