using DozezirEngine.Timer;

namespace DozezirEngine.Core;

/// <summary>A pair of signals that a template wires to whatever should start and stop together.</summary>
public sealed class FeedBackAction : TimeControlBehavior
{
    public Signal onPlayEvent = new();
    public Signal onStopEvent = new();

    public void Play() => onPlayEvent.Raise();

    public void Stop() => onStopEvent.Raise();
}
