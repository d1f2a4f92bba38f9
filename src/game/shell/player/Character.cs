/*
 * Holds the player's battle numbers and owned characters, and can be copied through a constructor.
 */
namespace Vexa.Data;

/// <summary>The player's own figure in a battle.</summary>
public sealed class Character
{
    [JsonKey("base_damage")]
    public double BaseDamage;

    [JsonKey("base_hp")]
    public double BaseHP;

    [JsonKey("damage")]
    public double Damage;

    [JsonKey("hp")]
    public double HP;

    [JsonKey("owned_character")]
    public List<string> Owned = [];

    [JsonKey("current_character")]
    public string Current = "";

    public Character() { }

    public Character(Character other)
    {
        (BaseDamage, BaseHP, Damage, HP) = (other.BaseDamage, other.BaseHP, other.Damage, other.HP);
        // A new list, so that adding a character to the copy leaves the other's list unchanged.
        Owned = [.. other.Owned];
        Current = other.Current;
    }
}
