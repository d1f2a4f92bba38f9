namespace Wallwright.Piloting;

/// <summary>Where a shape of the tray is to lie: the cell under its first block, and all the cells it fills.</summary>
public sealed record ShapeMove(ShapeInfo Shape, int Row, int Column, (int Row, int Column)[] Cells);

/// <summary>Walls on paper, to think about before a shape is touched.</summary>
public sealed class Maze(int rows)
{
    public const int Columns = 9;

    const int Middle = Columns / 2;
    const int FullRow = (1 << Columns) - 1;

    /// <summary>A bit for each filled cell, row by row from the top.</summary>
    readonly int[] filled = new int[rows];

    public int Rows => filled.Length;

    public bool IsFilled(int row, int column) => (filled[row] >> column & 1) == 1;

    public void Fill(int row, int column) => filled[row] |= 1 << column;

    /// <summary>Lays the shape, unless it overlaps another or closes a row.</summary>
    public bool TryLay(ShapeMove move)
    {
        foreach (var (row, column) in move.Cells)
        {
            if (IsFilled(row, column))
                return false;
        }

        Flip(move);
        if (!filled.Contains(FullRow))
            return true;

        Flip(move);
        return false;
    }

    public void TakeBack(ShapeMove move) => Flip(move);

    /// <summary>The cells that a monster walks sideways, from above the middle to the castle.</summary>
    public int Detour()
    {
        Span<int> steps = stackalloc int[Columns];
        for (int column = 0; column < Columns; column++)
            steps[column] = Math.Abs(column - Middle);
        for (int row = 0; row < Rows; row++)
            PassRow(steps, row);
        return steps[Middle];
    }

    /// <summary>The column in which the shortest way crosses each row.</summary>
    public int[] Gaps()
    {
        var toCastle = new int[Rows][];
        int[] steps = [.. Enumerable.Range(0, Columns).Select(column => Math.Abs(column - Middle))];
        for (int row = Rows - 1; row >= 0; row--)
        {
            toCastle[row] = [.. steps];
            PassRow(steps, row);
        }

        var gaps = new int[Rows];
        for (int row = 0, from = Middle; row < Rows; from = gaps[row++])
        {
            gaps[row] = Enumerable
                .Range(0, Columns)
                .Where(column => !IsFilled(row, column))
                .MinBy(column => Math.Abs(column - from) + toCastle[row][column]);
        }

        return gaps;
    }

    /// <summary>Turns the steps to each column of the lane on one side of a row into those for the other side.</summary>
    void PassRow(Span<int> steps, int row)
    {
        for (int column = 0; column < Columns; column++)
            steps[column] = IsFilled(row, column) ? short.MaxValue : steps[column];
        for (int column = 1; column < Columns; column++)
            steps[column] = Math.Min(steps[column], steps[column - 1] + 1);
        for (int column = Columns - 2; column >= 0; column--)
            steps[column] = Math.Min(steps[column], steps[column + 1] + 1);
    }

    void Flip(ShapeMove move)
    {
        foreach (var (row, column) in move.Cells)
            filled[row] ^= 1 << column;
    }
}
