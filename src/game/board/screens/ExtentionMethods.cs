namespace Wallwright.Board;

/// <summary>Opens and closes the board's screens. Both answer false, and do nothing, for a screen that is not there.</summary>
public static class ExtentionMethods
{
    public static bool Activate(this SceneObject? target)
    {
        if (!target.Exists())
            return false;

        target.SetActive(true);
        target.MoveToFront();
        target.Get<UIElement>()?.show();
        StackManager.Instance.Push(target.Name);
        return true;
    }

    public static bool Deactivate(this SceneObject? target)
    {
        if (!target.Exists())
            return false;

        if (target.TryGet(out UIElement? popup))
            popup.close();
        else
            target.SetActive(false);
        StackManager.Instance.Pop(target.Name);
        return true;
    }
}
