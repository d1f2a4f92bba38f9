namespace ParroLib.Utils;

/// <summary>Counts itself in a shared number while it is enabled.</summary>
public sealed class AddictiveIntVariable : Component
{
    public IntVariable value = null!;

    protected override void OnEnabled() => value.Value++;

    protected override void OnDisabled() => value.Value--;
}
