namespace Wallwright.Tests;

/// <summary>Puts a widget in the middle of the screen and plays the pointer on it.</summary>
public abstract class WidgetTest : UiTest
{
    protected static SceneObject Area(float width, float height, params ReadOnlySpan<Component> components) =>
        Box("Area", width, height).With(components);

    /// <summary>A 400 x 400 view that stands at the top left of its content.</summary>
    protected static ScrollView Scroller(float contentWidth, float contentHeight)
    {
        var content = Area(contentWidth, contentHeight).Rect;
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.TopLeft;
        var view = new ScrollView { Horizontal = contentWidth > 400, Vertical = contentWidth <= 400 };
        Area(400, 400, view).Holding(content.Object);
        return view;
    }

    protected void Show(SceneObject widget)
    {
        widget.Place(Root);
        RunFrames();
    }

    /// <summary>A cancelled drag loses its release, as when the window loses the pointer.</summary>
    protected void Drag(float x, float y, int restingFrames = 0, bool cancelled = false)
    {
        Play(InputEvent.PointerDown(Middle));
        for (int step = 1; step <= 5; step++)
            Play(InputEvent.PointerMove(Middle + new Vector2(x, y) * step / 5));
        RunFrames(restingFrames);
        Play(cancelled ? InputEvent.PointerCancel() : InputEvent.PointerUp(Middle + new Vector2(x, y)));
    }
}
