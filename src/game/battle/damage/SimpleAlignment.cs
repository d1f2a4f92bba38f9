namespace Wallwright.Battle;

/// <summary>Tells whose side a unit is on.</summary>
public interface IAlignmentProvider : ISerializableInterface
{
    bool CanHarm(IAlignmentProvider? other);

    /// <summary>Whether the given alignment is that of the defended base.</summary>
    bool IsAlta(IAlignmentProvider? thisAlignment);

    bool IsBoss(IAlignmentProvider? thisAlignment);
}

/// <summary>A side in the battle, with the sides that it may harm.</summary>
public sealed class SimpleAlignment : ConfigAsset, IAlignmentProvider
{
    public bool isAlta;
    public bool isBullet;
    public bool isBoss;
    public List<SimpleAlignment> opponents = [];

    public bool CanHarm(IAlignmentProvider? other) => other is SimpleAlignment side && opponents.Contains(side);

    public bool IsAlta(IAlignmentProvider? thisAlignment) => thisAlignment is SimpleAlignment { isAlta: true };

    public bool IsBoss(IAlignmentProvider? thisAlignment) => thisAlignment is SimpleAlignment { isBoss: true };
}
