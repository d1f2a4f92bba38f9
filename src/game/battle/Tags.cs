namespace Wallwright.Battle;

/// <summary>The object tags that the battle tests.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string FlyingEnemy = "FlyingEnemy";
    public const string Tower = "Tower";
    public const string Bullet = "Bullet";

    /// <summary>What monsters walk to. Only the base bears it.</summary>
    public const string Base = "Base";

    /// <summary>A collider that a tap on the field reports.</summary>
    public const string UnitInfo = "UnitInfo";

    /// <summary>An interface object that a tap on the HUD reports.</summary>
    public const string ActionIcon = "ActionIcon";

    public static bool IsMonster(this SceneObject unit) => unit.Tag is Enemy or FlyingEnemy;

    /// <summary>Whether the collider's tag is in the list. An empty list allows every tag.</summary>
    public static bool Allows(this List<string> tags, Collider other) =>
        tags.Count == 0 || tags.Contains(other.Object.Tag);
}
