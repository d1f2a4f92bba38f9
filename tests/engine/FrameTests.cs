/*
 * Checks that a busy scene of sprites, agents and labels allocates no managed memory on the test's
 * thread. Warm-up frames absorb the one-time allocations, then 120 more run between two readings
 * of the allocation counter. The sensor's tally keeps a scene where no agent touches it from
 * passing.
 */
namespace Wallwright.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_crowded_frame_allocates_nothing_once_warm()
    {
        Drawing.Enabled = true;
        SceneObject.Create("Camera").Add<Camera>();
        SceneObject
            .Create("Paths")
            .Add(
                new PathSystem
                {
                    Graphs =
                    [
                        new()
                        {
                            Columns = 36,
                            Rows = 64,
                            NodeSize = 0.25f,
                        },
                    ],
                }
            );
        var sensor = new SceneObject("Sensor")
            .With(new CircleCollider { Radius = 20, Senses = LayerMask.Of("Enemy") })
            .Place()
            .Add<Sensor>();
        var canvas = new SceneObject("Canvas").With(new Canvas()).Place();

        for (int i = 0; i < 2000; i++)
            new SceneObject("Sprite").With(new SpriteRenderer { Sprite = Art.Get("icons/gold") }, new Orbit()).Place();
        // The column cycles from -4 to 4: agent 8 starts at 4, agent 9 at -4 again, so many share
        // a starting point.
        for (int i = 0; i < 500; i++)
            new SceneObject("Agent")
                .OnLayer("Enemy")
                .At(i % 9 - 4, 7)
                .With(new CircleCollider(), new PathAgent { Destination = new(0, -7) })
                .Place();
        for (int i = 0; i < 50; i++)
            SceneObject.Create("Label", canvas).Add(new Label { Text = $"Label {i}" });
        RunFrames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
            Runtime.Frame(FrameSeconds);
        // Taken before the assertions, whose own allocations would otherwise count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The tally includes warm-up, so passing takes over 60,000 calls, an average above 120 per
        // agent.
        Assert.True(sensor.Stays > 500 * 120);
    }

    sealed class Orbit : Component
    {
        float angle = Rng.Effects.Range(0f, 360);

        protected override void OnFrame() => Object.Position = Maths.Direction(angle++) * 4;
    }

    sealed class Sensor : Component, ITriggerStayHandler
    {
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;
    }
}
