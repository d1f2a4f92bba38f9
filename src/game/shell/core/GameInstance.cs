/*
 * Passes the engine's callbacks on to the core and starts it from a routine. Frames that arrive
 * before the core has its modes do nothing, since GameCore checks for a null subSystemManager.
 */
namespace Vexa;

/// <summary>Drives <see cref="GameCore"/> with the engine's callbacks.</summary>
public sealed class GameInstance : Component
{
    GameCore gameCore => field ??= GameCore.GetInstance();

    protected override void OnWake() => Device.KeepAwake = true;

    protected override void OnStart() => StartRoutine(InitGameCore());

    protected override void OnFrame() => gameCore.UpdateGame();

    protected override void OnFixedStep() => gameCore.FixedUpdateGame();

    protected override void OnLateFrame() => gameCore.LateUpdateGame();

    protected override void OnPause(bool paused) => gameCore.OnApplicationPause(paused);

    protected override void OnQuit() => gameCore.OnApplicationQuit();

    IEnumerator<Wait> InitGameCore()
    {
        yield return Wait.Frame;
        // The object given here is the one on which the core later looks up this component to run
        // its routines.
        gameCore.InitGameCore(Object);
    }
}
