namespace Vexa.SubSystem;

public enum ECommonUIEventType
{
    PlayerInfo,
    AddGold,
    AddDiamond,
}

/// <summary>Turns presses on the shared top bar into events. It shows nothing: the home screen has a bar of its own.</summary>
public sealed class CommonSystemUI(Action<ECommonUIEventType> callback)
{
    public const string TemplatePath = "Prefabs/UI/Common";

    readonly Dictionary<string, ECommonUIEventType> btnDic = new()
    {
        ["Button_PlayerInfo"] = ECommonUIEventType.PlayerInfo,
    };

    public void OnButtonClick(SceneObject btnGo)
    {
        if (btnDic.TryGetValue(btnGo.Name, out var eventType))
            callback(eventType);
    }

    public void ShowCommon(bool active) { }

    public void RefreshCommonData() { }
}
