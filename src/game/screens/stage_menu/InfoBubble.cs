namespace Wallwright.Screens;

/// <summary>A "Popup" that stands beside what was pressed, over a "Background" that hides it again.</summary>
public abstract class InfoBubble : Component
{
    const float Lift = 0.5f;

    bool _initialized;

    protected UiRect Popup => field ??= this.Part<UiRect>("Popup");

    public void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        this.Part<Button>("Background").Clicked.Add(() => Object.SetActive(false));
    }

    /// <summary>Puts the popup just above a world position, or as near to it as it fits.</summary>
    public void SetPosition(Vector2 position)
    {
        Popup.Object.Position = position + new Vector2(0, Lift);
        var shift = Vector2.Zero;
        if (!GameUtilities.IsWithInCanvas(Popup, Object.Rect, ref shift))
            Popup.Object.Position += shift;
    }
}

/// <summary>A bubble for the description of one reward.</summary>
public sealed class PopupRewardInfo : InfoBubble
{
    public void ShowPopup(Vexa.DataModels.RewardItem reward, Vector2 position)
    {
        Initialize();
        SetPosition(position);
    }
}
