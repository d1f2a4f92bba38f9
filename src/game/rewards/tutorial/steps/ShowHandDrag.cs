namespace Vuvedi.UI;

/// <summary>Shows a drag from one object to another and waits for the player to let go.</summary>
public abstract class DragHintStep : TutActions
{
    public SceneObjectVariable targetAddress = null!;
    public SceneObjectVariable dragAddress = null!;

    [Within(0.1, 10)]
    public float moveDuration = 2;
    public string messageFloatPopup = "";

    /// <summary>
    /// The board cells, as row and column, that the drop will fill wherever the shape is let go: the board is nine cells
    /// wide, and no stage has more rows.
    /// </summary>
    [Within(0, 8)]
    public List<Vector2> targetPoints = [];

    protected override void AskPlayer()
    {
        TutorialManager.ShowBlockInput();
        WhenFilled([targetAddress, dragAddress], objects => ShowDrag(objects[0], objects[1]));
    }

    protected abstract void OnDragShown(SceneObject target);

    protected void OnDropped()
    {
        DropWaits();
        TutorialManager.KillMoveTween();
        TutorialManager.ResetAllHighlightElement();
        TutorialManager.SetHandUtilRaycastTarget(true);
        PlayTouchActions();
    }

    void ShowDrag(SceneObject target, SceneObject destination)
    {
        TutorialManager.HideBlockInput();
        ShowHint(messageFloatPopup, target);
        TutorialManager.ShowHandDrag(target, destination, moveDuration, targetPoints, OnDropped);
        TutorialManager.SetHandUtilRaycastTarget(false);
        OnDragShown(target);
    }
}

/// <summary>Has the player drag a shape from the tray onto the board.</summary>
public sealed class ShowHandDrag : DragHintStep
{
    public SceneObjectVariable? highlightAddress;

    protected override void OnDragShown(SceneObject target) =>
        TutorialManager.MakeHighlightElements([highlightAddress?.Value, target]);
}

/// <summary>Has the player drag a hero onto a wall, and waits until one stands there.</summary>
public sealed class ShowHandDragInGame : DragHintStep
{
    public EventAsset eventDone = null!;

    protected override void OnDragShown(SceneObject target)
    {
        On(eventDone, OnDropped);
        // The card calls back after any release, even one beside the walls that places nothing and puts the hero back
        // on its card; only a hero that is built ends the step, so the hand goes on showing the way until then.
        if (target.TryGet<DragEventForwarderIngame>(out var forwarder))
            forwarder.onDragWithOutEvent = null;
    }
}
