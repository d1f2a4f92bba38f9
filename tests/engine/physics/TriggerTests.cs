/*
 * Checks trigger reports and the physics queries that go with them. Listener makes an object with
 * a collider and an Ear, Body makes a small circle on the "Enemy" layer, and Step runs one fixed
 * step and returns what the ear heard as a string. In that string "+a" is an enter, "a" a stay and
 * "-a" an exit, so one comparison covers both the kind and the order of the reports. The query
 * tests read Physics directly, mostly without running a frame.
 */
namespace Wallwright.Tests;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void Enters_stays_and_exits_come_in_that_order_oldest_first_and_only_from_sensed_layers()
    {
        var ear = Listener(new CircleCollider { Radius = 2, Senses = LayerMask.Of("Enemy") });
        // Bodies have a radius of 0.5, so at a distance of 2 they overlap the ear's circle of
        // radius 2.
        var (a, b) = (Body("a", 2, 0), Body("b", -2, 0));
        // It lies in the middle of the ear's circle but on a layer that the ear does not sense, so
        // its name must never turn up.
        Body("friend", 0, 0).OnLayer("Player");
        Assert.Equal("+a +b a b", Step(ear));

        a.Position = new(9, 0);
        Body("c", 0, 1);
        Assert.Equal("+c b c -a", Step(ear));

        b.Require<Collider>().Enabled = false;
        // Disabling a collider reports the exit at once, without a step. This reads the list
        // without clearing it, so "-b" shows up again in the next string.
        Assert.Equal(["-b"], ear.Heard);
        b.Require<Collider>().Enabled = true;
        // Enabled again, b counts as new and its stay now comes after that of c.
        Assert.Equal("-b +b c b", Step(ear));
    }

    [Fact]
    public void A_pooled_listener_hears_its_exits_and_a_destroyed_one_hears_nothing_more()
    {
        var ear = Listener(new BoxCollider());
        Body("a", 0, 0);
        Body("b", 0, 0);
        Step(ear);
        ear.Object.SetActive(false);
        Assert.Equal("-a -b", Step(ear));

        ear.Object.SetActive(true);
        // The ear destroys itself on the first enter, so neither the enter of b nor an exit or a
        // stay may follow.
        ear.Entered = _ => ear.Object.Destroy();
        Assert.Equal("+a", Step(ear));
    }

    [Fact]
    public void What_a_handler_removes_is_not_reported_later_in_the_step()
    {
        var ear = Listener(new CircleCollider());
        var (a, b) = (Body("a", 0, 0), Body("b", 0, 0));
        ear.Entered = _ =>
        {
            a.SetActive(false);
            b.SetActive(false);
        };
        // Only a has entered, so only a gets an exit; b was removed before its enter was due and
        // is not mentioned at all.
        Assert.Equal("+a -a", Step(ear));
    }

    [Fact]
    public void A_handler_that_joins_a_listener_later_hears_its_reports_beside_the_first()
    {
        var ear = Listener(new CircleCollider());
        // Marker handles no reports, so it checks that other components on the object do not get
        // in the way.
        ear.Object.Add<Marker>();
        Body("a", 0, 0);
        Assert.Equal("+a a", Step(ear));

        var late = ear.Object.Add<Ear>();
        Assert.Equal("a", Step(ear));
        // The late ear gets the stay but no enter for what is already inside, so its own Inside
        // set stays empty.
        Assert.Equal(["a"], late.Heard);
    }

    [Fact]
    public void A_query_only_collider_is_found_by_queries_in_order_of_enabling_but_takes_no_part_in_triggers()
    {
        var ear = Listener(new CircleCollider { Radius = 0.9f });
        var a = Body("a", 0, 0);
        // As a template's copy, since that is how a crowd gets them.
        new SceneObject("tap")
            .At(0.5f, 0)
            .OnLayer("Enemy")
            .With(new CircleCollider { QueriesOnly = true })
            .Spawn();
        var b = Body("b", 0, 0.5f);
        Assert.Equal("+a +b a b", Step(ear));
        // The point lies within all four circles; it is about 0.42 from the first two centres and
        // 0.36 from the others.
        Assert.Equal(
            ["Listener", "a", "tap", "b"],
            Physics.AllAtPoint(new(0.3f, 0.3f)).Select(static hit => hit.Object.Name)
        );
        // Coming from the right, the ray meets the tap's edge at x = 1 before the listener's at
        // 0.9.
        Assert.Equal("tap", Physics.CastRay(new(5, 0), -Vector2.UnitX)?.Collider.Object.Name);

        // Either way, a change counts as disabling and enabling it again.
        ear.Require<Collider>().QueriesOnly = true;
        b.Require<Collider>().QueriesOnly = true;
        Assert.Equal("-a -b", Step(ear));
        // Only the tap reaches 0.95, since the listener's circle ends at 0.9.
        Assert.Equal("tap", Physics.FirstAtPoint(new(0.95f, 0))?.Object.Name);
        ear.Require<Collider>().QueriesOnly = false;
        // Only a comes back, because b is still open to queries alone.
        Assert.Equal("+a a", Step(ear));
        // The listener was switched last and so has moved to the end of the order.
        Assert.Equal(
            ["a", "tap", "b", "Listener"],
            Physics.AllAtPoint(new(0.3f, 0.3f)).Select(static hit => hit.Object.Name)
        );
    }

    [Fact]
    public void The_grid_finds_what_a_plain_search_finds_among_moving_shapes_of_all_sizes()
    {
        var rng = new Rng(5);
        var ears = Enumerable.Range(0, 200).Select(i => Listener(AnyShape(i))).ToList();
        List<Collider> expected = [];
        for (int round = 0; round < 10; round++)
        {
            // Each round moves, turns and scales all shapes at once, so the step has to find both
            // new overlaps and ended ones.
            foreach (var ear in ears)
                ear.Object.At(rng.Range(-20f, 20), rng.Range(-20f, 20))
                    .Turned(rng.Range(0, 360))
                    .Scaled(rng.Range(0.2f, 4));
            Runtime.Frame(Clock.FixedStep);
            foreach (var ear in ears)
            {
                Physics.Overlapping(ear.Require<Collider>(), expected);
                // Inside is built purely from enter and exit reports and must match the direct
                // search; the order does not matter here.
                Assert.True(ear.Inside.SetEquals(expected));
            }
        }

        static Collider AnyShape(int i) => i % 2 == 0 ? new CircleCollider() : new BoxCollider { Size = new(3, 0.5f) };
    }

    /// <summary>
    /// Scaled by 2 the box measures 8 by 2 around (10, 0), so unturned it ends at x = 14. Turned by
    /// 45 degrees, (12.5, 2.5) lies 3.5 along its length and is inside, while (12.5, -2.5) lies 3.5
    /// across it and is outside.
    /// </summary>
    [Theory]
    [InlineData(0, 13.9f, 0.9f, true)]
    [InlineData(0, 14.1f, 0, false)]
    [InlineData(90, 13, 0, false)]
    [InlineData(90, 10, 3.9f, true)]
    [InlineData(45, 12.5f, 2.5f, true)]
    [InlineData(45, 12.5f, -2.5f, false)]
    public void Queries_see_a_box_scaled_and_turned_by_its_parent_at_once(float degrees, float x, float y, bool inside)
    {
        var parent = SceneObject.Create("Parent");
        var box = SceneObject.Create("Box", parent).Add(new BoxCollider { Size = new(4, 1) });
        // The parent changes after the box was made and no frame runs before the queries, so they
        // must work from the current transform.
        parent.At(10, 0).Scaled(2).Turned(degrees);
        var speck = SceneObject.Create("Speck").At(x, y).OnLayer("Enemy").Add(new BoxCollider { Size = new(0.01f) });

        Assert.Equal(inside, Physics.FirstAtPoint(new(x, y), LayerMask.Of("Default")) == box);
        // A ray without a direction acts as a test of its starting point.
        Assert.Equal(inside, Physics.CastRay(new(x, y), Vector2.Zero)?.Collider == box);
        Assert.Equal(inside, speck.Overlaps(box));
    }

    [Fact]
    public void A_ray_stops_at_the_nearest_shown_collider_within_its_length()
    {
        var far = SceneObject.Create("Far").At(6, 0).Add(new BoxCollider());
        var near = Body("Near", 3, 0).Require<Collider>();
        // The direction has length 2, yet the distance is 2.5 in world units, so it is normalised
        // before use.
        Assert.Equal(new RayHit(near, new(2.5f, 0), 2.5f), Physics.CastRay(Vector2.Zero, new(2, 0)));
        Assert.Equal(new(5.5f, 0), far.ContactPoint(near));

        near.Object.SetActive(false);
        Assert.Equal(5.5f, Physics.CastRay(Vector2.Zero, Vector2.UnitX)?.Distance);
        // The far box begins at 6 - 0.5 = 5.5, just out of reach of a ray of length 5.
        Assert.Null(Physics.CastRay(Vector2.Zero, Vector2.UnitX, length: 5));
        Assert.Null(Physics.CastRay(Vector2.Zero, -Vector2.UnitX));
    }

    [Fact]
    public void A_collider_on_an_interface_object_follows_its_anchors()
    {
        var board = SceneObject.Create("Board").Scaled(0.01f);
        board.EnsureRect().SizeDelta = new(600, 400);
        var cell = SceneObject.Create("Cell", board).Add(new BoxCollider { Size = new(56) });
        // The board is 6 by 4 units after scaling. Anchored to its top right corner at (3, 2) and
        // moved by -100, the cell sits at (2, 2) and reaches 0.28 to each side, so 2.25 is inside
        // and 2.3 is not.
        cell.EnsureRect().AnchorMin = cell.Rect.AnchorMax = Vector2.One;
        cell.Rect.AnchoredPosition = new(-100, 0);
        Assert.Equal([cell], Physics.AllAtPoint(new(2.25f, 2)));
        Assert.Empty(Physics.AllAtPoint(new(2.3f, 2)));
    }

    static Ear Listener(Collider collider) => SceneObject.Create("Listener").With(collider).Add<Ear>();

    static SceneObject Body(string name, float x, float y) =>
        SceneObject.Create(name).At(x, y).OnLayer("Enemy").With(new CircleCollider());

    /// <summary>
    /// Clears the list after reading it, so each call returns only what was heard since the last
    /// one.
    /// </summary>
    static string Step(Ear ear)
    {
        Runtime.Frame(Clock.FixedStep);
        string heard = string.Join(' ', ear.Heard);
        ear.Heard.Clear();
        return heard;
    }

    sealed class Marker : Component;

    sealed class Ear : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
    {
        public List<string> Heard { get; } = [];
        public HashSet<Collider> Inside { get; } = [];
        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Fails on a second enter without an exit between; the matching check in OnTriggerExit
            // fails on an exit without an enter.
            Assert.True(Inside.Add(other));
            Heard.Add($"+{other.Object.Name}");
            // Runs after the enter is noted, so whatever the callback triggers is listed behind
            // it.
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Heard.Add(other.Object.Name);

        public void OnTriggerExit(Collider other)
        {
            Assert.True(Inside.Remove(other));
            Heard.Add($"-{other.Object.Name}");
        }
    }
}
