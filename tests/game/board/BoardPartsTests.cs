/*
 * Covers the parts around the puzzle board: shape templates, the path grid, the preview line, the
 * solver's permutations and the wall's pictures. The tests either load shipped templates and
 * assets or build the needed objects by hand, run a few frames so that the components set
 * themselves up, and then read their public fields. They share only Spot, which makes the
 * rectangles for the preview test.
 */
namespace Wallwright.Tests;

public sealed class BoardPartsTests : GameTest
{
    [Fact]
    public void A_shape_is_read_from_the_names_of_its_children()
    {
        var shape = Template.Get<ShapeInfo>("Prefabs/Shapes/T_Up").Spawn();

        // The T fills four cells of a grid with three rows, so row4 stays empty. Its top row is
        // blank at the left, which is why the first filled cell sits at x offset 1 or, counted
        // down the left column, at y offset 1.
        Assert.Equal((0, 1, 4), (shape.startOffsetX, shape.startOffsetY, shape.maxSlots));
        Assert.Equal(
            [
                [0, 1, 0],
                [1, 1, 1],
                [0, 0, 0],
            ],
            shape.cube
        );
        Assert.Empty(shape.row4);
    }

    /// <summary>
    /// A list entry and its prefab both carry an id, and a mismatch would deal one shape under the
    /// name of another.
    /// </summary>
    [Fact]
    public void Every_stage_deals_shapes_under_their_own_ids() =>
        Assert.All(
            Assets.All<ShapeBlockList>("shapes").SelectMany(list => list.ShapeBlocks),
            kind => Assert.Equal(kind.BlockID, kind.shapeBlock.Require<ShapeInfo>().ShapeID)
        );

    [Fact]
    public void The_graph_is_sized_by_the_aligner_or_the_calculator_and_left_alone_without_a_camera()
    {
        var graph = new GridGraph();
        new SceneObject("Paths").With(new PathSystem { Graphs = [graph] }, new CustomEnemyGridGraph()).Place();
        var aligner = SceneObject.Create("Field").Add<BottomAligner>();
        // The aligner has no camera yet, so the graph must keep its 10 by 10 size with nodes of 1.
        RunFrames();
        Assert.Equal((10, 10, 1), (graph.Columns, graph.Rows, graph.NodeSize));
        Assert.Contains(Logged, entry => entry.Message == "Graph index không hợp lệ!");

        aligner.targetCamera = SceneObject.Create("Camera").Add(new Camera { HalfHeight = 10 });
        SceneObject.Create("Calculator").Add<GridSizeCalculator>();
        RunFrames();
        Assert.Equal((45, 90), (graph.Columns, graph.Rows));

        // Calling the aligner directly replaces the calculator's 45 by 90. The corner is the
        // camera's lower left: a half height of 10 gives a half width of 10 * 9 / 16 = 5.625.
        aligner.AlignObjects();
        aligner.ResizeGridGraph(aligner.rectWidth, aligner.rectHeight, aligner.bottomLeft);
        Assert.Equal((36, 80, new Vector2(-5.625f, -10)), (graph.Columns, graph.Rows, graph.Bounds.Min));
    }

    [Fact]
    public void The_screen_wide_preview_goes_round_an_obstacle_by_diagonals()
    {
        SceneObject.Create("Camera").Add<Camera>();
        // The obstacle is centred between start and end and 400 wide, so the straight line would
        // run through it and the path has to bend.
        UiRect start = Spot(0, 400),
            end = Spot(0, -400),
            obstacle = Spot(0, 0, width: 400);
        var canvas = new SceneObject("Canvas")
            .With(new Canvas { Mode = CanvasMode.Camera })
            .Holding(start.Object, end.Object, obstacle.Object);
        var finder = new UIPathfinder
        {
            canvasRect = canvas.EnsureRect(),
            boundingArea = canvas.Rect,
            lineRenderer = new(),
            startPoint = start,
            endPoint = end,
            obstacles = [obstacle],
            adjustHeight = 100,
        };
        canvas.With(finder.lineRenderer, finder).Place();

        RunFrames();

        Assert.Equal(41, finder.pathPoints.Count);
        Assert.DoesNotContain(finder.pathPoints, obstacle.LocalRect.Contains);
    }

    [Fact]
    public void Permute_gives_every_ordering_once() =>
        Assert.Equal(24, Solver.UniqFast(Solver.Permute([1, 2, 3, 4]).ConvertAll(order => string.Concat(order))).Count);

    [Fact]
    public void A_wall_pairs_cell_pictures_with_stones_and_can_swap_its_stone_later()
    {
        var wall = Template.Get("Prefabs/Wall").Copy().Require<WallUnit>();
        // Pictures and stones are paired by index, and the picture's name becomes the key. The
        // third picture repeats "wall" and has no stone at its index, so it must neither fail nor
        // replace the first pair.
        wall.listBlockImages = [Art.Get("scenery/wall"), Art.Get("effects/ring"), Art.Get("scenery/wall")];
        wall.listBlockSprites = [Art.Get("materials/iron_effect"), Art.Get("scenery/wall")];
        wall.wallSprite = Art.Get("effects/ring");
        var unit = wall.Object.Place().Require<WallUnit>();

        Assert.Equal(
            new Dictionary<string, Sprite>
            {
                ["wall"] = Art.Get("materials/iron_effect"),
                ["ring"] = Art.Get("scenery/wall"),
            },
            unit.dictSprites
        );
        // The swap comes about 3 seconds after the routine starts: at 2.9 the old stone still
        // shows, and at 3.1 wallSprite has replaced it.
        unit.StartRoutine(unit.UpdateWallSprite());
        RunSeconds(2.9);
        Assert.Equal(Art.Get("scenery/wall"), unit.wallRenderer.Sprite);
        RunSeconds(0.2);
        Assert.Equal(Art.Get("effects/ring"), unit.wallRenderer.Sprite);
    }

    static UiRect Spot(float x, float y, float width = 100) =>
        new SceneObject("Spot").Add(new UiRect { AnchoredPosition = new(x, y), SizeDelta = new(width, 100) });
}
