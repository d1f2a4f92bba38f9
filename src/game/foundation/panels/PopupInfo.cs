namespace ParroLib.Utils;

/// <summary>A request for the <see cref="PopupWindow"/>. Its callbacks run once the window has closed.</summary>
public sealed class PopupInfo
{
    public string? title;
    public string? message;
    public string? okText = "OK";
    public string? cancelText;
    public Action? onClose;
    public Action? onOk;
    public Action? onCancel;
}

public sealed class PopupInfoGameEvent : EventAsset<PopupInfo>;
