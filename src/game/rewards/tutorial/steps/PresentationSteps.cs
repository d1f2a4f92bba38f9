/*
 * Tutorial steps that put something on screen or raise an event. The tap prompt and the dialogue
 * hand EndTut to the manager as a callback, so they last until it is called; the others act once
 * in Act and pass no callback.
 */
namespace Vuvedi.UI;

public sealed class ShowTapToContinue : BaseTutStep
{
    protected override void Begin() => TutorialManager.ShowTapToContinue(EndTut);
}

/// <summary>The guide speaks. The step ends when her last line has been read.</summary>
public sealed class GirlDialogueShow : BaseTutStep
{
    public string[] content = [];
    public string sequenceContent = "";

    protected override void Begin() => TutorialManager.dialogueCtrl.ShowData(content, EndTut);
}

public sealed class FloatDialogShow : InstantTutStep
{
    public string content = "";
    public SceneObjectVariable target = null!;
    public bool hasOffset;

    [Within(-2000, 2000)]
    public Vector2 offset;

    /// <summary>
    /// An empty target variable puts the hint at the manager's own object; with hasOffset off, null
    /// is passed rather than a zero offset.
    /// </summary>
    protected override void Act() =>
        ShowHint(content, target.Value.OrNull() ?? TutorialManager.Object, hasOffset ? offset : null);
}

public sealed class FloatDialogHide : InstantTutStep
{
    protected override void Act() => TutorialManager.floatPopupCtrl.Hide();
}

public sealed class SetTutorialCanvas : InstantTutStep
{
    public CanvasMode renderMode;

    protected override void Act() => TutorialManager.SetTutorialCanvas(renderMode);
}

public sealed class ActionRaiseEvent : InstantTutStep
{
    public EventAsset gameEvent = null!;

    protected override void Act() => gameEvent.Raise();
}
