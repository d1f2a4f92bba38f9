/*
 * Places the root canvas in the constructor, so that derived tests can put boxes under it at once.
 * Play gives each input event a frame of its own, and a test that needs several events in one
 * frame has to call Input.Feed itself.
 */
namespace Wallwright.Tests;

/// <summary>An overlay canvas, boxes to put on it and a pointer to play with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = new SceneObject("Canvas").With(new Canvas()).Place();

    protected static Vector2 Middle => Screen.Size / 2;
    protected SceneObject Root { get; }

    /// <summary>
    /// The image is what the pointer hits; tests clear its CatchesPointer to let hits through.
    /// </summary>
    protected static SceneObject Box(string name, float width = 100, float height = 100) =>
        new SceneObject(name).With(new UiRect { SizeDelta = new(width, height) }, new Image());

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// The names run from the topmost hit down.
    /// </summary>
    protected static string HitsAt(Vector2 point) => string.Join(' ', Pointer.RayCast(point).Select(hit => hit.Name));

    protected void Play(params InputEvent[] events)
    {
        foreach (var next in events)
        {
            Input.Feed(next);
            RunFrames();
        }
    }

    protected void Tap(Vector2 point) => Play(InputEvent.PointerDown(point), InputEvent.PointerUp(point));
}
