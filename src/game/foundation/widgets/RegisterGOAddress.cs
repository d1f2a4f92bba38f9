namespace ParroLib.Utils;

/// <summary>Publishes its object in a variable while it is enabled, so that the tutorial can point at it.</summary>
public sealed class RegisterGOAddress : Component
{
    public SceneObjectVariable? gameObjectAddress;

    protected override void OnEnabled() => gameObjectAddress?.Value = Object;

    protected override void OnDisabled()
    {
        if (gameObjectAddress?.Value == Object)
            gameObjectAddress.Value = null;
    }
}
