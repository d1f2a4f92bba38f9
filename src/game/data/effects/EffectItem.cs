namespace Wallwright.Data;

/// <summary>An effect that a <see cref="ReceiveEffect"/> can put on a unit.</summary>
public sealed class EffectItem : BaseAbstractItem
{
    /// <summary>Applying it again does nothing while it is active.</summary>
    public bool singleton;
    public bool isStackable;
    public bool autoStop;

    /// <summary>Seconds until it stops by itself.</summary>
    [Within(0, 3600)]
    public float durationExists;
    public ItemDropType dropType;
    public IEffectController effectController = null!;
}

public enum ItemDropType
{
    None,
    Gold,
    MiniHP,
    MinorHP,
    Missile,
    PowerUp,
    Equipment,
}
