namespace Vuvedi.UI;

/// <summary>
/// Something the guide talks about and the player must keep in sight while she does, as the castle, the walls, the
/// board or the top bar: her hints stand clear of it.
/// </summary>
public sealed class Landmark : Component
{
    /// <summary>Where it is seen on the screen, or nothing while it is hidden.</summary>
    public Rect? ScreenBounds
    {
        get
        {
            if (!IsRunning)
                return null;
            if (Object.Get<UiRect>() is { } rect)
                return rect.ScreenRect;
            if (Object.Get<SpriteRenderer>() is { IsRunning: true } picture && Camera.Main is { } camera)
                return picture.Bounds.Transformed(camera.ToScreen);
            return null;
        }
    }
}
