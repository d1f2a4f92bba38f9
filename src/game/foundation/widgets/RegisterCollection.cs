namespace ParroLib.Utils;

/// <summary>Keeps its object in a shared collection while it is enabled.</summary>
public sealed class RegisterCollection : Component
{
    public SceneObjectCollection collection = null!;

    public void Remove() => collection.Remove(Object);

    protected override void OnEnabled() => collection.Add(Object);

    protected override void OnDisabled() => Remove();
}
