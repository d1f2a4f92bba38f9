using System.Diagnostics;

namespace Vuvedi.Core;

/// <summary>A feedback that game code can also play by itself, without a player.</summary>
public abstract class GameAction : Feedback
{
    public void PlayFeedback(Vector2 position, float feedbacksIntensity = 1) =>
        CustomPlayFeedback(position, feedbacksIntensity);

    protected sealed override void OnPlay(Vector2 position, float intensity) => CustomPlayFeedback(position, intensity);

    protected abstract void CustomPlayFeedback(Vector2 position, float feedbacksIntensity);
}

/// <summary>Plays several actions as one.</summary>
public sealed class WrapMultiGameAction : GameAction
{
    public List<GameAction> gameActions = [];

    protected override void CustomPlayFeedback(Vector2 position, float feedbacksIntensity)
    {
        foreach (var action in gameActions)
        {
            action.Owner = Owner;
            action.PlayFeedback(position, feedbacksIntensity);
        }
    }
}

/// <summary>Looks up the floating number of a template when played. It shows nothing.</summary>
public sealed class SpawnTextFx : GameAction
{
    public SceneObject? textDisplayPrefab;
    public string textDisplay = "";

    public FloatingNumber? DmgPrefab { get; private set; }

    protected override void CustomPlayFeedback(Vector2 position, float feedbacksIntensity) =>
        DmgPrefab ??= textDisplayPrefab?.Get<FloatingNumber>();
}

/// <summary>Stops in the debugger, if one is attached.</summary>
public sealed class DebugBreak : GameAction
{
    protected override void CustomPlayFeedback(Vector2 position, float feedbacksIntensity)
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }
}

/// <summary>Shows a line for a second, if a debugger is attached.</summary>
public sealed class DebugDrawLine : GameAction
{
    [Within(-10_000, 10_000)]
    public Vector2 direction;
    public Color color = Color.White;

    protected override void CustomPlayFeedback(Vector2 position, float feedbacksIntensity)
    {
        if (!Debugger.IsAttached)
            return;

        var line = new LineRenderer
        {
            Points = [position, position + direction],
            Color = color,
            SortingLayer = SortingLayers.Above,
        };
        new SceneObject(nameof(DebugDrawLine)).With(line).Place().DestroyAfter(1);
    }
}

/// <summary>The home of helpers for feedbacks.</summary>
public static class FeedbackExtends;
