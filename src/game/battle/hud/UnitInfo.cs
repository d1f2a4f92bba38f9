namespace Wallwright.Battle;

/// <summary>What <see cref="ShowInfo"/> says of a unit. Without details it shows the unit's own figures.</summary>
public sealed class UnitInfo : Component
{
    public string unitName = "";
    public Sprite? primaryIcon;
    public string primaryText = "";
    public Sprite? secondaryIcon;
    public string secondaryText = "";

    public bool HasDetails =>
        primaryIcon != null || secondaryIcon != null || primaryText.Length > 0 || secondaryText.Length > 0;
}
