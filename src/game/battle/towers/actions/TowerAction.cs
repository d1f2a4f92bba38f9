namespace Wallwright.Battle;

/// <summary>The base of a tower's buttons. The HUD reports presses only on objects tagged "ActionIcon".</summary>
public class TowerAction : Component
{
    /// <summary>The action can be used while this is shown.</summary>
    public SceneObject enabledIcon = null!;

    protected override void OnEnabled() => EventManager.StartListening("UserUiClick", UserUiClick);

    protected override void OnDisabled() => EventManager.StopListening("UserUiClick", UserUiClick);

    public virtual void Clicked() { }

    /// <summary>The pointer has gone down on the action.</summary>
    protected virtual void Pressed() => Clicked();

    void UserUiClick(SceneObject? obj, string? param)
    {
        if (obj == Object && enabledIcon.ActiveSelf)
            Pressed();
    }
}
