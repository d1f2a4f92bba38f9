namespace Vuvedi.Utils;

/// <summary>Hides an object when the pointer goes down outside a target. Both are its own object unless set.</summary>
public sealed class CheckClickOutsideUI : Component
{
    public SceneObject? uiElement;

    /// <summary>It must catch the pointer itself: its children do not count.</summary>
    public SceneObject? targetUIElement;
    public EventAsset eventForceHide = null!;

    long enabledFrame;

    public void CheckAndHideObject()
    {
        if (!IsPointerOverUIObject())
            ForceHide();
    }

    public bool IsPointerOverUIObject() => Pointer.RayCast(Input.PointerPosition).Contains(targetUIElement ?? Object);

    public void ForceHide() => (uiElement ?? Object).SetActive(false);

    protected override void OnEnabled()
    {
        enabledFrame = Clock.Frame;
        eventForceHide.AddListener(ForceHide);
    }

    protected override void OnFrame()
    {
        // The press that has just brought it up is not one that dismisses it.
        if (Input.PointerDown && Clock.Frame != enabledFrame)
            CheckAndHideObject();
    }

    protected override void OnDisabled() => eventForceHide.RemoveListener(ForceHide);
}
