namespace Wallwright.Engine;

/// <summary>A column and a row of a <see cref="GridGraph"/>, from its bottom left.</summary>
readonly record struct GridNode(int X, int Y);

/// <summary>
/// Square nodes that agents walk on; one is blocked if a shown, enabled wall collider covers any of it. The outermost
/// nodes reach outwards without end, so a start or a goal may lie off the grid. Rescan after changing its shape.
/// </summary>
public sealed class GridGraph
{
    const int MostFields = 16;

    // A little under a whole node, so that a wall which ends on a border does not block the node beyond it.
    const float TestedShare = 0.96f;

    readonly List<FlowField> fields = [];
    bool[] blocked = [];
    Vector2 corner;
    int nextFieldToReuse;

    public int Columns { get; set; } = 10;
    public int Rows { get; set; } = 10;
    public float NodeSize { get; set; } = 1;
    public Vector2 Centre { get; set; }
    public LayerMask BlockedBy { get; set; } = LayerMask.Of("Wall");
    public Rect Bounds => Rect.Around(Centre, new Vector2(Columns, Rows) * NodeSize);

    /// <summary>The columns, rows and node size of the last scan, which hold until the next.</summary>
    internal (int Columns, int Rows, float NodeSize) Scanned { get; private set; }
    internal int NodeCount => blocked.Length;

    /// <summary>Keeps the centre.</summary>
    public void Resize(int columns, int rows, float nodeSize) => (Columns, Rows, NodeSize) = (columns, rows, nodeSize);

    public bool IsWalkable(Vector2 point) => NodeCount > 0 && IsOpen(NodeAt(point));

    /// <summary>A graph with no area ends up with no nodes, and agents do not use it.</summary>
    public void Rescan()
    {
        blocked = new bool[Columns > 0 && Rows > 0 && NodeSize > 0 ? Columns * Rows : 0];
        Scanned = (Columns, Rows, NodeSize);
        corner = Bounds.Min;
        ForgetFields();
        Rescan(Bounds);
    }

    internal void Rescan(Rect area)
    {
        if (NodeCount == 0)
            return;

        using var _ = Scratch<Collider>.Borrow(out var walls);
        Physics.InBox(area.Grown(Scanned.NodeSize), walls, BlockedBy);
        var (low, high) = (NodeAt(area.Min), NodeAt(area.Max));
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int x = low.X; x <= high.X; x++)
                Retest(new(x, y), walls);
        }
    }

    /// <summary>The field that all agents bound for this node share.</summary>
    internal FlowField FieldTo(GridNode goal)
    {
        foreach (var known in fields)
        {
            if (known.Goal == goal)
                return known;
        }

        var field = fields.Find(static field => field.Goal == null) ?? SpareField();
        field.Compute(goal);
        return field;
    }

    internal GridNode NodeAt(Vector2 point)
    {
        var place = (point - corner) / Scanned.NodeSize;
        return new(Math.Clamp((int)place.X, 0, Scanned.Columns - 1), Math.Clamp((int)place.Y, 0, Scanned.Rows - 1));
    }

    internal GridNode NodeAt(int index) => new(index % Scanned.Columns, index / Scanned.Columns);

    internal int IndexOf(GridNode node) => node.Y * Scanned.Columns + node.X;

    internal Vector2 CentreOf(GridNode node) => corner + new Vector2(node.X + 0.5f, node.Y + 0.5f) * Scanned.NodeSize;

    internal bool Contains(GridNode node) => (uint)node.X < Scanned.Columns && (uint)node.Y < Scanned.Rows;

    internal bool IsOpen(GridNode node) => !blocked[IndexOf(node)];

    /// <summary>True if the whole rectangle that two nodes span is open: any straight walk between them is then safe.</summary>
    internal bool IsOpenBetween(GridNode a, GridNode b)
    {
        var (left, width) = (Math.Min(a.X, b.X), Math.Abs(a.X - b.X) + 1);
        for (int y = Math.Min(a.Y, b.Y); y <= Math.Max(a.Y, b.Y); y++)
        {
            if (blocked.AsSpan(IndexOf(new(left, y)), width).Contains(true))
                return false;
        }

        return true;
    }

    void Retest(GridNode node, List<Collider> walls)
    {
        var square = Footprint.Box(Rect.Around(CentreOf(node), new(Scanned.NodeSize * TestedShare)));
        bool isBlocked = false;
        for (int i = 0; i < walls.Count && !isBlocked; i++)
            isBlocked = square.Overlaps(walls[i].Footprint);
        if (isBlocked == blocked[IndexOf(node)])
            return;

        blocked[IndexOf(node)] = isBlocked;
        ForgetFields();
    }

    void ForgetFields() => fields.ForEach(static field => field.Forget());

    FlowField SpareField()
    {
        if (fields.Count == MostFields)
            return fields[nextFieldToReuse = (nextFieldToReuse + 1) % MostFields];

        fields.Add(new(this));
        return fields[^1];
    }
}
