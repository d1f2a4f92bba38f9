namespace Vexa.SubSystem;

/// <summary>The mode that is always on beside the current one. It owns the shared top bar.</summary>
public sealed class CommonSystem : SubSystemBase
{
    public CommonSystem()
        : base(ESubSystemType.Common_System) => Instance = this;

    static readonly RunLocal<CommonSystem?> instance = new();

    public static CommonSystem? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    /// <summary>Null until a mode wants the bar.</summary>
    public CommonSystemUI? commonUI { get; private set; }

    public void Initiate() => commonUI ??= new(OnUIEvent);

    public void ShowCommon(bool show)
    {
        if (show)
            Initiate();
    }

    public void HandleCommonSystemChange(ESubSystemType endSys, ESubSystemType enterSys) =>
        ShowCommon(enterSys is not (ESubSystemType.Prepare_System or ESubSystemType.GamePlay_System));

    public void RefreshCommonData() { }

    public void OnUIEvent(ECommonUIEventType eventType)
    {
        if (eventType == ECommonUIEventType.PlayerInfo)
            GameDialogManager.GetInstance().OpenDialog(EDialogType.SettingDialog);
    }
}
