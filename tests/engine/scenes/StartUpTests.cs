namespace Wallwright.Tests;

public sealed class StartUpTests : EngineTest
{
    public StartUpTests()
    {
        StartEngine(stopOnStartUpFault: true);
        World.SceneLoaded.Add(static _ => Runtime.EndStartUp());
    }

    [Fact]
    public void A_fault_in_the_frame_that_ends_the_start_up_ends_that_frame()
    {
        World.Define("Boot", static () => [new SceneObject("Up").With(new Failing())]);
        World.Load(0);

        var stop = Assert.Throws<StartUpException>(() => RunFrames());

        Assert.Equal("Fails on start", Assert.IsType<InvalidOperationException>(stop.InnerException).Message);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void Once_the_game_has_started_a_fault_is_logged_and_the_frames_go_on()
    {
        World.Define("Boot", static () => []);
        World.Load(0);
        RunFrames();
        Assert.False(Runtime.IsStartingUp);

        SceneObject.Create("Later").Add<Failing>();
        RunFrames(2);

        Assert.Single(TakeExceptions());
    }

    sealed class Failing : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("Fails on start");
    }
}
