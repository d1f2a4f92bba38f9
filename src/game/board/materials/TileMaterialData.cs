namespace Wallwright.Board;

/// <summary>A block material: an item that is spent to give one cell of a shape an effect.</summary>
public sealed class TileMaterialData : BaseItem
{
    public string materialName = "";
    public Sprite? icon;
    public bool isRare;
    public Color rareColor = Color.White;
    public string effectName = "";
    public List<WallUnitEffect> listEffects = [];

    /// <summary>The units that one application takes.</summary>
    [AtLeast(0)]
    public int upgradeCost = 1;

    public WallUnitEffect GetEffect() => Rng.Game.Pick(listEffects);
}

/// <summary>An amount of one material.</summary>
public sealed record MaterialSlot(TileMaterialData material, int quantity);
