namespace Wallwright.Shell;

/// <summary>A dialog of the <see cref="GameDialogManager"/>.</summary>
public abstract class DialogBase
{
    public virtual void ShowDialog(Dictionary<string, object?>? param, int orderLayer) { }

    public virtual void HideDialog() { }

    public virtual bool IsShowing() => true;

    public virtual void SetLayerOrder(int SortOrder) { }
}

/// <summary>A dialog that makes its interface from a template when it is first shown, and keeps it.</summary>
public abstract class DialogBase<TInterface>(string templatePath) : DialogBase
    where TInterface : DialogUI
{
    /// <summary>Null before the first show, and if the template is missing.</summary>
    public TInterface? dialogUI { get; private set; }

    public override void ShowDialog(Dictionary<string, object?>? param, int orderLayer) => InitDialog(orderLayer);

    public override void HideDialog() => dialogUI?.Show(false);

    /// <summary>The order counts only the first time.</summary>
    public void InitDialog(int orderLayer)
    {
        if (
            dialogUI == null
            && GameUtilities.GetInstanceGameObjectByPath(templatePath, GameCore.GetInstance().DialogParent)
                is { } dialogGO
        )
        {
            dialogGO.Require<Canvas>().SortingOrder = orderLayer;
            dialogUI = CreateInterface(dialogGO);
        }
        dialogUI?.Show(true);
    }

    protected abstract TInterface CreateInterface(SceneObject dialogGO);
}
