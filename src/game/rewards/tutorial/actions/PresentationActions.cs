/*
 * Shows and hides the guide's hint, the black curtain and the highlights during a tutorial. The
 * actions only forward their settings to the current TutorialManager and return, so what they show
 * outlasts them until another call takes it away.
 */
namespace Vuvedi.UI;

public sealed class ShowFloatDialog : TutAction
{
    public SceneObjectVariable? goAddress;
    public string content = "";
    public bool hasOffset;

    [Within(-2000, 2000)]
    public Vector2 offset;

    /// <summary>
    /// Without a target the hint stands by the manager's own object. A null offset makes the popup
    /// use its offsetDefault, whereas a zero offset is kept as given.
    /// </summary>
    protected override void Act() =>
        Manager.floatPopupCtrl.ShowData(
            content,
            goAddress?.Value.OrNull() ?? Manager.Object,
            hasOffset ? offset : null
        );
}

public sealed class HideFloatDialog : TutAction
{
    protected override void Act() => Manager.floatPopupCtrl.Hide();
}

public sealed class ShowBlackCurtain : TutAction
{
    /// <summary>
    /// Stopping this action lowers the curtain, so that a step broken off before a HideBlackCurtain
    /// runs does not leave it up.
    /// </summary>
    public override void StopAction(TutActions? step) => Manager.HideBlackCurtain();

    protected override void Act() => Manager.ShowBlackCurtain();
}

public sealed class HideBlackCurtain : TutAction
{
    protected override void Act() => Manager.HideBlackCurtain();
}

public sealed class MakeHighlightElements : TutAction
{
    public SceneObjectVariable[] targetAddress = [];
    public SceneObjectCollection? targetCollection;
    public TweenPlayer? tweenPlayer;

    protected override void Act()
    {
        Manager.MakeHighlightElements(targetAddress.Select(static address => address.Value), tweenPlayer);
        if (targetCollection != null)
            Manager.MakeHighlightElements(targetCollection, tweenPlayer);
    }
}

public sealed class MakeHighlightElementsFind : TutAction
{
    public IFindUITarget[] findUITargets = [];

    protected override void Act() =>
        Manager.MakeHighlightElements(findUITargets.Select(static finder => finder.Find()));
}

public sealed class ResetAllHighlightElement : TutAction
{
    protected override void Act() => Manager.ResetAllHighlightElement();
}
