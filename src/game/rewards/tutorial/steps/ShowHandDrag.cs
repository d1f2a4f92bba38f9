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

/// <summary>Has the player drag a hero onto a wall.</summary>
public sealed class ShowHandDragInGame : DragHintStep
{
    public EventAsset eventDone = null!;

    protected override void OnDragShown(SceneObject target)
    {
        // A good drop both raises the event and calls the card back; whichever comes first withdraws the other.
        On(eventDone, OnDropped);
        if (!target.TryGet<DragEventForwarderIngame>(out var forwarder))
            return;

        forwarder.onDragWithOutEvent = OnDropped;
        UntilEnd(() => forwarder.onDragWithOutEvent = null);
    }
}
