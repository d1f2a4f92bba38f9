namespace Vexa.Manager;

/// <summary>The program's top-level modes.</summary>
public enum ESubSystemType
{
    Common_System,
    Prepare_System,
    MainMenu_System,
    GamePlay_System,
    EndGame_System,
    None_System = 255,
}

/// <summary>A request to switch to another mode, or back to an earlier one.</summary>
public class ChangeSystemPara(bool forward, ESubSystemType subSystem)
{
    public ESubSystemType targetSystem = subSystem;

    /// <summary>The mode that was left; filled in when the switch completes.</summary>
    public ESubSystemType lastSystem;
    public int childSystemType;
    public bool forward = forward;
    public object? optionalParams;

    /// <summary>Leaves and enters the target even if it is the current mode.</summary>
    public bool forceChage;

    public ChangeSystemPara(ESubSystemType subSystem)
        : this(true, subSystem) { }

    public ChangeSystemPara(bool forward, ESubSystemType subSystem, int childSystemType)
        : this(forward, subSystem) => this.childSystemType = childSystemType;

    public ChangeSystemPara(bool forward, ESubSystemType subSystem, object? optionalParams)
        : this(forward, subSystem) => this.optionalParams = optionalParams;

    /// <summary>Sends the request. The whole switch has happened when this returns.</summary>
    public void Send() =>
        GameCore.GetInstance().EventManager.SendEvent(new() { EventType = EEventType.ChangeSystemEvent, Para = this });
}
