/*
 * Points the hand at a button, or at the object itself, once the content address is filled. For a
 * button, a tap on the hand calls OnPressed, which clicks it. With isObject, the hand lets the tap
 * through and clickedEvent calls OnPressed instead.
 */
namespace Vuvedi.UI;

/// <summary>Points the hand at a button and clicks it for the player when the hand is tapped.</summary>
public sealed class ShowHandPressButton : BaseTutStep
{
    public SceneObjectVariable targetContentAddress = null!;

    /// <summary>Points at the object itself, lets the tap through and waits for <see cref="clickedEvent"/>.</summary>
    public bool isObject;
    public EventAsset? clickedEvent;
    public bool searchIncludeHolder;

    [Within(0, 60)]
    public float delayFindBtn = 0.5f;
    public string floatDialogMessage = "";
    public bool hasOffset;

    [Within(-2000, 2000)]
    public Vector2 offset;
    public IFindButton? findButton;

    Button? targetBtn;

    public override void Reset(Tutorial tutorial) => (findButton as IResetAble)?.Reset();

    protected override void Begin() => BlockUntilFilled(targetContentAddress, delayFindBtn, PointAt);

    void PointAt(SceneObject content)
    {
        targetBtn = FindButton(content);
        if (isObject)
        {
            ShowHint(floatDialogMessage, content);
            // The hand's own callback does nothing here, because the raycast is switched off below
            // and the event reports the tap.
            TutorialManager.ShowHandAtTarget(content, static () => { });
            if (clickedEvent != null)
                On(clickedEvent, OnPressed);
        }
        else if (targetBtn is { Object.IsActive: true })
        {
            ShowHint(floatDialogMessage, targetBtn.Object, hasOffset ? offset : null);
            TutorialManager.ShowHandAtTarget(targetBtn.Object, OnPressed);
        }
        else
        {
            GiveUp("Tut Step ShowHandPressButton not found button");
            return;
        }

        TutorialManager.SetHandUtilRaycastTarget(!isObject);
    }

    Button? FindButton(SceneObject content)
    {
        // A configured finder replaces the search altogether, so searchIncludeHolder then has no
        // effect.
        if (findButton != null)
            return findButton.Find(content);

        // Without the holder, only its first child's subtree is searched; a holder with no
        // children yields no button.
        var searched = searchIncludeHolder ? content : FirstChild(content);
        return searched?.GetAllInChildren<Button>().Find(static button => button.Object.IsActive);
    }

    static SceneObject? FirstChild(SceneObject holder) => holder.Children is [var first, ..] ? first : null;

    void OnPressed()
    {
        DropWaits();
        targetBtn.OrNull()?.Click();
        TutorialManager.floatPopupCtrl.Hide();
        // Undoes the raycast change that PointAt makes for isObject, so the next step's hand can
        // take taps again.
        TutorialManager.SetHandUtilRaycastTarget(true);
        EndTut();
    }
}
