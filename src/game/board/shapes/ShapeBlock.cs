namespace Wallwright.Board;

/// <summary>One cell of a shape, which can hold one block material.</summary>
public sealed class ShapeBlock(SceneObject picture, int row, int column)
{
    public SceneObject block => picture;
    public int rowID => row;
    public int columnID => column;
    public TileMaterialData? slottedMaterial { get; private set; }
    public WallUnitEffect? effect { get; private set; }
    public bool IsEmpty => slottedMaterial == null;

    /// <summary>Takes the material, with one of its effects, unless the cell holds one already.</summary>
    public bool TrySlot(TileMaterialData mat)
    {
        if (!IsEmpty)
            return false;

        slottedMaterial = mat;
        effect = mat.GetEffect();
        return true;
    }
}
