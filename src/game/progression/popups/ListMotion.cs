namespace Wallwright.Progression;

/// <summary>How the entries of a popup's list appear.</summary>
static class ListMotion
{
    const float Step = 0.1f;

    /// <summary>Springs up to full size after the entries before it, also while the battle is paused.</summary>
    public static void PopIn(this SceneObject entry, int index) =>
        entry.ScaleTo(1, Step).Eased(Ease.OutBack).Delayed(index * Step).InRealTime();
}
