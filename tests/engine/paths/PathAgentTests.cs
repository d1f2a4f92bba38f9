/*
 * Walks path agents through mazes of box walls and checks that they arrive, keep clear of walls,
 * turn smoothly and allocate nothing once warm. The constructor sets up a path system with one
 * grid, BuildMaze places the walls and rescans, and only then are agents created. Step advances
 * time in fixed frames, and WalkClearOfWalls combines stepping with a wall check after each one.
 * Flyer and Counter are small components for choosing a graph and counting trigger reports.
 */
namespace Wallwright.Tests;

public sealed class PathAgentTests : EngineTest
{
    static readonly Vector2 top = new(0.3f, 7);
    static readonly Vector2 bottom = new(0, -7);

    readonly PathSystem system;
    readonly List<Collider> walls = [];

    public PathAgentTests() => system = SceneObject.Create("Paths").Add(new PathSystem { Graphs = [BattleGraph()] });

    /// <summary>
    /// At speed 40 an agent covers 0.8 units a step, over three grid nodes of 0.25, so corners may
    /// not be skipped. A shift of 0.11 puts the walls out of line with the nodes.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0.11f)]
    [InlineData(40, 0)]
    public void Agents_from_anywhere_get_through_any_maze_without_touching_a_wall(float speed, float wallShift)
    {
        // The fixed seed gives the same mazes and starts on each run, so a failure can be
        // repeated.
        var rng = new Rng(3);
        for (int maze = 0; maze < 6; maze++)
        {
            // BuildMaze only adds to the list, so the last maze must be removed first or its walls
            // would close the new gaps.
            walls.ForEach(wall => wall.Object.Destroy());
            walls.Clear();
            BuildMaze(wallShift, [.. Enumerable.Range(0, 6).Select(_ => rng.Range(0, 9))]);
            var agents = Enumerable
                .Range(0, 10)
                .Select(_ => Agent(new(rng.Range(-6f, 6), rng.Range(6f, 12)), bottom, speed))
                .ToList();
            WalkClearOfWalls(agents);
            Assert.All(agents, agent => Assert.Equal(bottom, agent.Object.Position));
            agents.ForEach(agent => agent.Object.Destroy());
        }
    }

    [Fact]
    public void An_agent_keeps_an_even_speed_and_rounds_its_corners()
    {
        BuildMaze(0, 0, 8, 0, 8, 4);
        var agent = Agent(top, bottom, 1);
        // One step first, so that there is a velocity to compare with.
        Step();
        // The walk ends a unit short of the goal at -7, so the arrival itself is not held to the
        // even speed.
        for (var before = agent.Velocity; agent.Object.Position.Y > -6; before = agent.Velocity)
        {
            Step();
            Assert.Equal(1, agent.Velocity.Length(), 0.01f);
            // At speed 1 the dot product is the cosine of the turn, and 0.98 allows about 11
            // degrees in one step.
            Assert.True(Vector2.Dot(before, agent.Velocity) > 0.98f, $"A sharp turn at {agent.Object.Position}.");
        }
    }

    [Theory]
    [InlineData(0, 1.6f, 0, -7, 0, -7)] // It starts inside a wall.
    [InlineData(0, 7, -7, -13, -7, -13)] // The goal is off the grid.
    [InlineData(0, 7, 0.1f, -1.9f, 0.1f, -2)] // The goal is inside a wall.
    public void A_bad_start_or_goal_still_ends_as_near_as_can_be(
        float x,
        float y,
        float toX,
        float toY,
        float endX,
        float endY
    )
    {
        // The rows lie at y 1.5, 0 and -1.5. The last one spans -2 to -1, so a goal at -1.9 is
        // inside it and the nearest free place is its lower face at -2.
        BuildMaze(0, 0, 8, 0);
        var agent = Agent(new(x, y), new(toX, toY), 2);
        RunSeconds(30);
        Assert.True(agent.HasArrived);
        Assert.InRange(Vector2.Distance(new(endX, endY), agent.Object.Position), 0, 0.05f);
    }

    [Fact]
    public void A_walled_off_agent_waits_at_the_wall_and_goes_on_when_an_update_opens_it()
    {
        // No column is -1, so the row has no gap and closes the maze completely.
        BuildMaze(0, -1);
        var agent = Agent(top, bottom, 2);
        WalkClearOfWalls([agent]);
        // The wall's upper face is at 0.5, and the agent may stop up to one node of 0.25 away. It
        // counts as arrived there, or the walk above would not end.
        Assert.InRange(agent.Object.Position.Y, 0.5f, 0.75f);

        walls[1].Object.SetActive(false);
        system.QueueUpdate(walls[1].Bounds);
        // The update is only queued: the node still reads as blocked right after the call, and the
        // way opens while the frames run.
        Assert.False(system.Graphs[0].IsWalkable(walls[1].Object.Position));
        RunSeconds(10);
        Assert.Equal(bottom, agent.Object.Position);
    }

    [Fact]
    public void An_agent_obeys_its_switch_its_mask_and_its_setter_also_after_reuse()
    {
        // The second graph takes no wall as an obstacle. It has to be in place before BuildMaze,
        // whose rescan covers it too.
        system.Graphs.Add(BattleGraph());
        system.Graphs[1].BlockedBy = LayerMask.None;
        BuildMaze(0, -1);
        var goal = SceneObject.Create("Goal").At(bottom.X, bottom.Y);
        var agent = SceneObject
            .Create("Flyer")
            .At(0, 7)
            .With(new DestinationSetter { Target = goal })
            .Add(new Flyer { CanMove = false });
        RunSeconds(1);
        Assert.Equal(new(0, 7), agent.Object.Position);

        agent.CanMove = true;
        // The goal is 14 units away in a straight line, which takes 14 of the 15 seconds at speed
        // 1.
        RunSeconds(15);
        Assert.Equal(bottom, agent.Object.Position);

        // Moving the agent while it is inactive imitates reuse from a pool: the old arrival must
        // be forgotten and a new path be followed from the first step.
        agent.Object.SetActive(false);
        agent.Object.At(0, 7).SetActive(true);
        Step();
        Assert.False(agent.HasArrived);
        Assert.InRange(agent.Velocity.Y, -1.01f, -0.99f);
    }

    [Fact]
    public void A_warm_crowd_walks_and_triggers_without_allocating()
    {
        BuildMaze(0, 0, 8, 0, 8, 0);
        var hero = SceneObject
            .Create("Hero")
            .With(new CircleCollider { Radius = 20, Senses = LayerMask.Of("Enemy") })
            .Add<Counter>();
        for (int i = 0; i < 300; i++)
        {
            var monster = Agent(new(0, 4 + i / 100f), bottom, 2).Object.OnLayer("Enemy").With(new CircleCollider());
            SceneObject
                .Create("Melee", monster)
                .With(new CircleCollider { Senses = LayerMask.Of("Player") }, new Counter());
        }

        // The first 500 steps let buffers grow to their working size, so the next 100 can be held
        // to zero bytes on this thread.
        Step(500);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The hero's radius of 20 covers the whole crowd from the first step, so each of 300
        // monsters reports once in each of 600 steps.
        Assert.Equal(300 * 600, hero.Stays);
    }

    /// <summary>
    /// 36 columns of 0.25 make 9 units, exactly the width of a row of nine walls, so there is no
    /// way around its ends.
    /// </summary>
    static GridGraph BattleGraph() =>
        new()
        {
            Columns = 36,
            Rows = 80,
            NodeSize = 0.25f,
        };

    static PathAgent Agent(Vector2 start, Vector2 goal, float speed) =>
        SceneObject.Create("Agent").At(start.X, start.Y).Add(new PathAgent { Destination = goal, MaxSpeed = speed });

    static void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(0.02);
    }

    /// <summary>Rows of nine walls, half a cell apart, each with one gap.</summary>
    void BuildMaze(float shift, params int[] gaps)
    {
        for (int row = 0; row < gaps.Length; row++)
        {
            // Centres the rows on the shift: three rows give 1.5, 0 and -1.5, and a single row
            // gives 0.
            float y = 1.5f * ((gaps.Length - 1) / 2f - row) + shift;
            foreach (int column in Enumerable.Range(0, 9).Where(column => column != gaps[row]))
                walls.Add(SceneObject.Create("Wall").At(column - 4, y).OnLayer("Wall").Add(new BoxCollider()));
        }

        // The graphs learn of the walls here, so agents must be created after this call.
        system.Rescan();
    }

    void WalkClearOfWalls(List<PathAgent> agents)
    {
        // Shrinking the walls a little lets an agent slide along a face without counting as
        // inside. The bounds are taken once, so walls must not move during the walk.
        var stones = walls.ConvertAll(wall => wall.Bounds.Grown(-0.001f));
        for (int step = 0; !agents.TrueForAll(agent => agent.HasArrived); step++)
        {
            // 5000 steps are 100 seconds of game time; the limit turns an endless walk into a
            // failure.
            Assert.True(step < 5000, "An agent is stuck.");
            Step();
            Assert.DoesNotContain(agents, agent => stones.Exists(stone => stone.Contains(agent.Object.Position)));
        }
    }

    sealed class Flyer : PathAgent
    {
        public override void SearchPath() => Search(GraphMask.Of(1));
    }

    sealed class Counter : Component, ITriggerStayHandler
    {
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;
    }
}
