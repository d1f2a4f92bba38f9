namespace Vuvedi.UI;

/// <summary>What the guide's hand and hints keep in sight, in screen space, each with its weight.</summary>
public static class InSight
{
    /// <summary>
    /// How much a picture counts for: far less than words, which say more, so that a hint covers a picture rather than
    /// words, but where it can it stands beside pictures rather than over them.
    /// </summary>
    public const float PictureWeight = 0.01f;

    /// <summary>
    /// The words that the player can read. Those of the target and of the card that it lies on, as a box's name, count
    /// for more, and a number, as a price, a count or a balance, for more again.
    /// </summary>
    public static void Words(List<(Rect Bounds, float Weight)> into, SceneObject guide, SceneObject? target)
    {
        var card = target == null ? null : CardOf(target);
        foreach (var label in World.FindAll<Label>())
        {
            if (!label.IsRunning || label.Text.Length == 0 || !IsSeen(label.Object, guide))
                continue;

            bool own =
                target != null && (label.Object.IsInside(target) || (card != null && label.Object.IsInside(card)));
            bool number = label.Text.AsSpan().IndexOfAnyInRange('0', '9') >= 0;
            float weight = (own ? HintPlacement.OwnWeight : 1) * (number ? HintPlacement.OwnWeight : 1);
            into.Add((TextBounds(label), weight));
        }
    }

    /// <summary>
    /// The pictures of things that the player can see, as a box on its card or a piece of gear: a picture that keeps
    /// its shape, as the kit's icons do, where a panel or a band stretches. A see-through one, as a glow behind a box,
    /// shows nothing of its own.
    /// </summary>
    public static void Pictures(List<(Rect Bounds, float Weight)> into, SceneObject guide)
    {
        foreach (var image in World.FindAll<Image>())
        {
            if (!image.IsRunning || !image.KeepAspect || image.Sprite == null || image.Color.A < 1)
                continue;
            if (IsSeen(image.Object, guide))
                into.Add((image.Object.Rect.ScreenRect, PictureWeight));
        }
    }

    /// <summary>
    /// The card that the target lies on, as the box whose button it is, for a hint to stand clear of. What holds half
    /// the screen's height is a page rather than a card.
    /// </summary>
    public static Rect? CardAround(SceneObject target) =>
        CardOf(target)?.Get<UiRect>()?.ScreenRect is { } card && card.Height <= Screen.Height / 2 ? card : null;

    /// <summary>Where a label's words are drawn on the screen: often much less than its rectangle.</summary>
    public static Rect TextBounds(Label label)
    {
        var rect = label.Object.Rect;
        var box = rect.ScreenRect;
        float scale = rect.Width > 0 ? box.Width / rect.Width : 1;
        var size = Vector2.Min(label.PreferredSize * scale, box.Size);
        int align = (int)label.Align;
        float x = (align % 3) switch
        {
            0 => box.Min.X,
            1 => box.Centre.X - size.X / 2,
            _ => box.Max.X - size.X,
        };
        float y = (align / 3) switch
        {
            0 => box.Max.Y - size.Y,
            1 => box.Centre.Y - size.Y / 2,
            _ => box.Min.Y,
        };
        return new(new(x, y), new Vector2(x, y) + size);
    }

    /// <summary>
    /// What the guide talks about: the castle, the walls, the board, the top bar. A picture of the field under a screen,
    /// as the battle's castle under the board's tray, is out of sight.
    /// </summary>
    public static void Landmarks(List<(Rect Bounds, float Weight)> into, SceneObject guide)
    {
        foreach (var landmark in World.FindAll<Landmark>())
        {
            if (landmark.ScreenBounds is not { } bounds)
                continue;
            if (
                landmark.Object.Get<UiRect>() == null
                && Pointer.RayCast(bounds.Centre).Exists(hit => !hit.IsInside(guide))
            )
                continue;

            into.Add((bounds, 1));
        }
    }

    /// <summary>
    /// The nearest holder of the target with words of its own besides the target's, as a box's card: more than one,
    /// since a row of buttons holds only its other button's.
    /// </summary>
    static SceneObject? CardOf(SceneObject target)
    {
        for (var holder = target.Parent; holder != null; holder = holder.Parent)
        {
            int words = 0;
            foreach (var label in holder.GetAllInChildren<Label>())
            {
                if (!label.Object.IsInside(target) && label.Text.Length > 0 && ++words > 1)
                    return holder;
            }
        }

        return null;
    }

    /// <summary>
    /// Neither the guide's own words and pictures, nor those that a popup hides from the player (its backdrop lies
    /// between them and the pointer), nor those that a mask cuts away. Her dim and her blockers are no popup, and what
    /// merely lies beside the words, as the band under a note, hides nothing.
    /// </summary>
    static bool IsSeen(SceneObject shown, SceneObject guide)
    {
        var middle = shown.Rect.ScreenRect.Centre;
        if (shown.IsInside(guide) || IsCutAway(shown, middle))
            return false;

        foreach (var hit in Pointer.RayCast(middle))
        {
            if (hit.IsInside(guide))
                continue;
            if (shown.IsInside(hit) || hit.IsInside(shown))
                return true;
            if (hit.Get<Cover>() != null)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a mask that holds the object cuts that point of it away, as a list's viewport does to a row scrolled
    /// under the bar below it. A canvas that sorts itself above the rest, as a highlight's, escapes the masks.
    /// </summary>
    static bool IsCutAway(SceneObject shown, Vector2 point)
    {
        for (var holder = shown; holder != null; holder = holder.Parent)
        {
            if (holder.Get<Canvas>() is { OverrideSorting: true })
                return false;
            if (holder != shown && holder.Get<Mask>() is { IsRunning: true } && !holder.Rect.ScreenRect.Contains(point))
                return true;
        }

        return false;
    }
}
