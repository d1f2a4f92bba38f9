namespace Wallwright.Engine;

/// <summary>Hands the running web requests what has arrived for them, once a frame, and aborts them at quit.</summary>
sealed class Transfers : EngineService
{
    readonly List<WebRequest> running = [];

    public bool? Reachable { get; set; }

    public void Add(WebRequest request) => running.Add(request);

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        for (int i = 0; i < running.Count; i++)
            running[i].Poll();
        running.RemoveAll(static request => request.IsDone);
    }

    protected internal override void Shutdown() => running.ForEach(static request => request.Dispose());
}
