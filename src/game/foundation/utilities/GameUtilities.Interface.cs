/*
 * Shows, hides, fades and resizes interface objects, and matches lists of items to a wanted count.
 * Both EnsureItemListSize overloads first spawn the missing copies and then hand the list to
 * Arrange, which puts the surplus away and shows and configures the rest. The overloads that take
 * a component act on its object, and visibility changes by alpha all end in Fade. IsWithInCanvas
 * builds its shift corner by corner through Fits. Nothing is remembered here between calls; the
 * state lives in the objects passed in.
 */
using System.Globalization;

namespace Wallwright.Foundation;

/// <summary>What becomes of the items that a list has too many of.</summary>
[Flags]
public enum EGameObjectState
{
    Hidden = 1,
    /// <summary>
    /// The alpha goes to zero while the object stays active, unlike Hidden.
    /// </summary>
    Invisible = 2,
    /// <summary>
    /// The scale goes to zero, and this too leaves the object active.
    /// </summary>
    Minimized = 4,
    Visible = 8,
}

public static partial class GameUtilities
{
    const float DefaultCanvasPadding = 0.1f;

    public static void Show(this SceneObject obj, bool show = true) => obj.SetActive(show);

    public static void Show(Component component, bool show = true) => component.Object.SetActive(show);

    public static void Hide(this SceneObject obj) => obj.SetActive(false);

    public static void Hide(Component component) => component.Object.SetActive(false);

    public static void Minimize(this SceneObject obj) => obj.LocalScale = Vector2.Zero;

    public static void Minimize(Component component) => component.Object.Minimize();

    public static void SetInvisible(
        this SceneObject obj,
        float duration = 0,
        float delayTime = 0,
        Action? completeHandle = null
    ) => Fade(obj, 0, duration, delayTime, completeHandle);

    public static void SetInvisible(
        Component component,
        float duration = 0,
        float delayTime = 0,
        Action? completeHandle = null
    ) => Fade(component.Object, 0, duration, delayTime, completeHandle);

    public static void SetVisible(
        this SceneObject obj,
        float duration = 0,
        float delayTime = 0,
        Action? completeHandle = null
    ) => Fade(obj, 1, duration, delayTime, completeHandle);

    public static void SetVisible(
        Component component,
        float duration = 0,
        float delayTime = 0,
        Action? completeHandle = null
    ) => Fade(component.Object, 1, duration, delayTime, completeHandle);

    /// <summary>Grows a list from its first item and puts the surplus away. An empty list is left alone.</summary>
    public static void EnsureItemListSize(
        List<SceneObject> itemList,
        int desiredCount,
        Action<SceneObject, int>? configureItem = null,
        EGameObjectState objectState = EGameObjectState.Hidden,
        SceneObject? baseItem = null
    )
    {
        if (itemList.Count == 0)
            return;

        var template = baseItem.OrNull() ?? itemList[0];
        // The list only ever grows. With 3 items and 5 wanted, two copies are spawned under the
        // template's parent; with 2 wanted, the third item stays in the list for Arrange to put
        // away and can be used again later.
        while (itemList.Count < desiredCount)
            itemList.Add(template.Spawn(template.Parent));
        Arrange(itemList, static item => item, desiredCount, configureItem, objectState);
    }

    /// <summary>The same for components, except that copies are numbered and the surplus is always deactivated.</summary>
    public static void EnsureItemListSize<T>(
        List<T> itemList,
        int desiredCount,
        Action<T, int>? configureItem = null,
        EGameObjectState objectState = EGameObjectState.Hidden,
        T? baseItem = null
    )
        where T : Component
    {
        if (itemList.Count == 0)
            return;

        var template = baseItem.OrNull() ?? itemList[0];
        while (itemList.Count < desiredCount)
        {
            var copy = template.Spawn(template.Object.Parent);
            // The count is read before the copy is added, so in a list of one item the first copy
            // gets the suffix _0 and the next _1.
            copy.Object.Name = $"{template.Object.Name}_{itemList.Count - 1}";
            itemList.Add(copy);
        }

        Arrange(
            itemList,
            static item => item.Object,
            desiredCount,
            configureItem,
            objectState | EGameObjectState.Hidden
        );
    }

    /// <summary>
    /// Each call adds a further handler. The fallback name is read at the click and not here, so a
    /// button renamed in the meantime passes its current name.
    /// </summary>
    public static void AddListener(this Button b, Action? callback, string? buttonName = null) =>
        b.Clicked.Add(() => PlayClick(callback, string.IsNullOrEmpty(buttonName) ? b.Object.Name : buttonName));

    /// <summary>Makes no sound: the theme's buttons click by themselves.</summary>
    public static void PlayClick(Action? callback, string buttonName) => callback?.Invoke();

    /// <summary>Chooses the first option below the group that reads as the text, or else none.</summary>
    public static void SetText(this ToggleGroup dropdown, string text)
    {
        // Inactive toggles and labels are searched as well, so an option can be chosen while its
        // list is closed.
        var options = dropdown.Object.GetAllInChildren<Toggle>(includeInactive: true);
        if (options.Find(each => each.Object.GetInChildren<Label>(includeInactive: true)?.Text == text) is { } option)
            option.IsOn = true;
        else
            dropdown.SwitchAllOff();
    }

    public static void SetText(this TextInput inputField, string text) => inputField.Text = text;

    public static void SetText(this TextInput inputField, int value) =>
        inputField.Text = value.ToString(CultureInfo.InvariantCulture);

    public static void SetText(this TextInput inputField, float value) => inputField.Text = value.ToText();

    /// <summary>Whether a rectangle lies inside the canvas; if not, <paramref name="delta"/> is the shift that brings it in.</summary>
    public static bool IsWithInCanvas(UiRect obj, UiRect canvas, ref Vector2 delta, Vector2 padding = default)
    {
        // A padding of practically zero counts as not given and becomes 0.1 on both axes.
        if (padding.LengthSquared() < 1e-10f)
            padding = new(DefaultCanvasPadding);

        // Corners 0 and 2 are opposite, with the lowest and the highest coordinates, so the
        // padding narrows the allowed area from every side.
        Vector2 min = canvas.WorldCorner(0) + padding;
        Vector2 max = canvas.WorldCorner(2) - padding;
        bool isInside = true;
        // The shift starts from zero on each call; whatever the caller had in delta is discarded.
        delta = Vector2.Zero;
        for (int i = 0; i < 4; i++)
        {
            var corner = obj.WorldCorner(i);
            // The single & is deliberate in effect: && would skip the Y test once X fails, and
            // delta.Y would miss that corner's share.
            isInside &= Fits(corner.X, min.X, max.X, ref delta.X) & Fits(corner.Y, min.Y, max.Y, ref delta.Y);
        }

        return isInside;
    }

    public static IEnumerator<Wait> ScrollToTop(this ScrollView scrollRect)
    {
        // As an iterator this does nothing until it is run as a routine. The content is laid out
        // anew and two frame ends pass before the position is set, where 1 is the top.
        Layout.Rebuild(scrollRect.Content.Object);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        scrollRect.VerticalPosition = 1;
    }

    /// <summary>Makes a rectangle as tall as its layout group prefers.</summary>
    public static void ResizeLayout(this UiRect rectTransform)
    {
        // The rebuild has to come first, because the preferred height is read from the layout
        // group right after it. The rectangle's object must carry a LayoutGroup.
        Layout.Rebuild(rectTransform.Object);
        rectTransform.Height = rectTransform.Require<LayoutGroup>().PreferredHeight;
    }

    /// <summary>Changes the pivot and leaves the rectangle where it is.</summary>
    public static void SetPivot(this UiRect rectTransform, Vector2 targetPivot)
    {
        var change = targetPivot - rectTransform.Pivot;
        if (change.LengthSquared() < 1e-10f)
            return;

        // The local position is that of the pivot, so it must move by the pivot's change times the
        // size. From pivot (0, 0) to (0.5, 0.5) on a 100 x 40 rectangle, it moves by (50, 20). It
        // is worked out before the pivot changes and written afterwards, so that the assignment of
        // the pivot cannot influence it.
        var position = rectTransform.Object.LocalPosition + change * rectTransform.Size;
        rectTransform.Pivot = targetPivot;
        rectTransform.Object.LocalPosition = position;
    }

    static void Fade(SceneObject subject, float alpha, float duration, float delay, Action? completed)
    {
        // A CanvasGroup is added when the object has none, since it carries the alpha. Delay and
        // duration count in real time, not game time.
        var fade = subject.GetOrAdd<CanvasGroup>().FadeTo(alpha, duration).InRealTime().Delayed(delay);
        if (completed != null)
            fade.OnComplete(completed);
    }

    static void Arrange<T>(
        List<T> items,
        Func<T, SceneObject> objectOf,
        int count,
        Action<T, int>? configure,
        EGameObjectState surplusState
    )
    {
        // Items from index count onward are surplus; with a count of 0 that is the whole list. The
        // flags are tested one by one, so several can apply to the same item.
        foreach (var surplus in items.Skip(count).Select(objectOf))
        {
            if (surplusState.HasFlag(EGameObjectState.Hidden))
                surplus.Hide();
            if (surplusState.HasFlag(EGameObjectState.Minimized))
                surplus.Minimize();
            if (surplusState.HasFlag(EGameObjectState.Invisible))
                surplus.SetInvisible();
        }

        // Both callers have grown the list to at least count, which keeps items[i] in range. Each
        // item is shown before it is configured, so the callback works on an activated object and
        // may hide it again. Without a callback the loop does not run.
        for (int i = 0; configure != null && i < count; i++)
        {
            objectOf(items[i]).Show();
            configure(items[i], i);
        }
    }

    static bool Fits(float value, float min, float max, ref float shift)
    {
        // Keeps the largest shift seen so far for the axis. With limits 0.1 and 9.9, a corner at
        // -1 asks for 1.1, and a later corner at 2 fits and leaves that 1.1 alone.
        if (value < min)
            shift = Math.Max(shift, min - value);
        else if (value > max)
            shift = Math.Min(shift, max - value);
        return value >= min && value <= max;
    }
}
