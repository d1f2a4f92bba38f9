namespace Wallwright.Data;

/// <summary>Something that can be worn or put away.</summary>
public interface IEquipData
{
    bool IsEquip { get; set; }
}

/// <summary>What sets one instance of an item apart from another.</summary>
public interface IExtendData : IEquipData
{
    /// <summary>The socket that a gem sits in.</summary>
    int IndexSlot { get; set; }
    int Level { get; set; }

    /// <summary>The id of an <see cref="ItemRarity"/>.</summary>
    string? Rarity { get; set; }

    /// <summary>The id of an <see cref="AbilityShooterItem"/>.</summary>
    string? Ability { get; set; }
}
