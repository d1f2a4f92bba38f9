namespace Wallwright.Scenes;

/// <summary>The nineteen wall shapes. They never turn, so each way up is a shape of its own.</summary>
public static class ShapeTemplates
{
    const float CellSide = 56;
    const float Pitch = 61;
    const float GripSide = 264;

    /// <summary>A shape's id is its place here, counted from 1. Rows are parted by slashes.</summary>
    static readonly IReadOnlyList<(string Name, string Colour, string Rows)> shapes =
    [
        ("Line", "teal", "####"),
        ("Post", "teal", "#/#/#/#"),
        ("Square", "gold", "##/##"),
        ("T_Up", "violet", ".#./###"),
        ("T_Down", "violet", "###/.#."),
        ("T_Left", "violet", ".#/##/.#"),
        ("T_Right", "violet", "#./##/#."),
        ("S_Flat", "green", ".##/##."),
        ("S_Tall", "green", "#./##/.#"),
        ("Z_Flat", "white", "##./.##"),
        ("Z_Tall", "white", ".#/##/#."),
        ("J_Up", "blue", "#../###"),
        ("J_Down", "blue", "###/..#"),
        ("J_Left", "blue", ".#/.#/##"),
        ("J_Right", "blue", "##/#./#."),
        ("L_Up", "gold", "..#/###"),
        ("L_Down", "gold", "###/#.."),
        ("L_Left", "gold", "##/.#/.#"),
        ("L_Right", "gold", "#./#./##"),
    ];

    public static void Define()
    {
        foreach (var (index, (name, colour, rows)) in shapes.Index())
            Template.Define($"Prefabs/Shapes/{name}", () => Shape(index + 1, name, colour, rows.Split('/')));
    }

    static SceneObject Shape(int id, string name, string colour, string[] rows)
    {
        var span = new Vector2(rows[0].Length - 1, rows.Length - 1) * Pitch;
        var cells =
            from row in Enumerable.Range(0, rows.Length)
            from column in Enumerable.Range(0, rows[row].Length)
            where rows[row][column] == '#'
            select Ui.Icon($"board/block_{colour}", CellSide)
                .Named($"Block-{row}-{column}")
                .Pin(Anchor.Centre, column * Pitch - span.X / 2, span.Y / 2 - row * Pitch);

        // The grip lets a thin shape be picked up anywhere in its slot.
        return Ui.Box(name, [Ui.Blocker("Grip").Sized(GripSide), .. cells])
            .Sized(span.X + CellSide, span.Y + CellSide)
            .With(new ShapeInfo { ShapeID = id }, new DragEventForwarder(), new RegisterGOAddress());
    }
}
