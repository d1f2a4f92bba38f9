namespace Wallwright.Rewards;

/// <summary>The bubbles that show what is in a chest, of which one at a time is open.</summary>
static class RewardPreview
{
    public static void Toggle(SceneObject preview, EventAsset? closeOthers)
    {
        bool opens = !preview.ActiveSelf;
        if (opens)
            closeOthers?.Raise();
        preview.SetActive(opens);
    }
}
