namespace Wallwright.Board;

/// <summary>A shape in the tray. Its cells are its children named "Block-row-column"; dragging aims with the first.</summary>
public sealed class ShapeInfo : Component
{
    const string ChainLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public int ShapeID;

    /// <summary>The tray slot that the shape was dealt into.</summary>
    public int ShapeIndex;
    public List<SceneObject> shapeAllBlocks = [];

    public List<ShapeBlock> ShapeBlocks { get; } = [];

    /// <summary>The shape as rows of 0 and 1, with one more row of zeros below it.</summary>
    public List<List<int>> cube { get; } = [];
    public IReadOnlyList<int> row1 => CubeRow(0);
    public IReadOnlyList<int> row2 => CubeRow(1);
    public IReadOnlyList<int> row3 => CubeRow(2);
    public IReadOnlyList<int> row4 => CubeRow(3);
    public List<TileMaterialData> slottedMaterials { get; } = [];
    public Sprite? blockImage { get; private set; }

    /// <summary>Marks the board cells that this shape fills.</summary>
    public string chainId { get; private set; } = "";

    public ShapeBlock firstBlock => ShapeBlocks[0];
    public int startOffsetX => firstBlock.rowID;
    public int startOffsetY => firstBlock.columnID;
    public int maxSlots => ShapeBlocks.Count;

    public static string CreateChainId(int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => ChainLetters[Rng.Game.Range(0, ChainLetters.Length)])]);

    /// <summary>How many rows of the board a shape made from the template covers; 0 for one without cells.</summary>
    public static int RowsOf(SceneObject shape)
    {
        var rows = shape.Tree().Select(part => CellAt(part.Name)?.Row).OfType<int>().ToList();
        return rows.Count == 0 ? 0 : rows.Max() - rows.Min() + 1;
    }

    public int GetRowCount(int row) => ShapeBlocks.Count(cell => cell.rowID == row);

    /// <summary>The board address that a cell of the shape aims at while the first cell lies on the given one.</summary>
    public (int Row, int Column) TargetOf(ShapeBlock cell, int row, int column) =>
        (row + cell.rowID + startOffsetX, column + cell.columnID - startOffsetY);

    public void CreateBlockList()
    {
        if (shapeAllBlocks.Count == 0)
            shapeAllBlocks.AddRange(Object.Tree().Skip(1));

        ShapeBlocks.Clear();
        foreach (var child in shapeAllBlocks)
        {
            if (CellAt(child.Name) is var (row, column))
                ShapeBlocks.Add(new(child, row, column));
        }

        cube.Clear();
        if (ShapeBlocks.Count == 0)
            return;

        int rows = ShapeBlocks.Max(cell => cell.rowID) + 1;
        int columns = ShapeBlocks.Max(cell => cell.columnID) + 1;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column < columns; column++)
                AddToRow(row, ShapeBlocks.Exists(cell => cell.rowID == row && cell.columnID == column) ? 1 : 0);
        }
    }

    /// <summary>Appends to a row of <see cref="cube"/>, which grows to hold it.</summary>
    public void AddToRow(int row, int value)
    {
        while (cube.Count <= row)
            cube.Add([]);
        cube[row].Add(value);
    }

    /// <summary>Slots the material into a random empty cell. False when every cell holds one.</summary>
    public bool TryAddSlot(TileMaterialData usedMaterial)
    {
        var empty = ShapeBlocks.FindAll(cell => cell.IsEmpty);
        if (empty.Count == 0)
        {
            Log.Info($"{Object.Name} đã không còn ShapeBlock trống!");
            return false;
        }

        var chosen = Rng.Game.Pick(empty);
        slottedMaterials.Add(usedMaterial);
        chosen.TrySlot(usedMaterial);
        var icon = new Image
        {
            Sprite = chosen.effect?.Icon,
            KeepAspect = true,
            CatchesPointer = false,
        };
        new SceneObject("effect_Image")
            .With(new UiRect { SizeDelta = chosen.block.Rect.Size }, icon)
            .Place(chosen.block);
        Bus.Raise(new ShapeBlockEffect(this, chosen));
        return true;
    }

    /// <summary>Reddens the shape itself, since in the hand it covers the cells that warn of a closed row.</summary>
    public void ShowRefusal(bool refused)
    {
        foreach (var cell in ShapeBlocks)
            cell.block.Get<Image>()?.Flash = refused ? Color.Red.WithAlpha(0.7f) : Color.Clear;
    }

    protected override void OnWake()
    {
        CreateBlockList();
        blockImage = ShapeBlocks.FirstOrDefault()?.block.Get<Image>()?.Sprite;
        chainId = CreateChainId(6);
    }

    /// <summary>The row and column that a cell's name, "Block-row-column", gives it.</summary>
    static (int Row, int Column)? CellAt(string name) =>
        name.Split('-') is [_, var row, var column] ? (NumberOrZero(row), NumberOrZero(column)) : null;

    static int NumberOrZero(string text) => int.TryParse(text, out int number) ? number : 0;

    List<int> CubeRow(int row) => cube.ElementAtOrDefault(row) ?? [];
}
