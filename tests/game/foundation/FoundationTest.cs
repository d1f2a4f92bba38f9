/*
 * Gives its subclasses short ways to place components, change scenes, click and compare positions.
 */
namespace Wallwright.Tests;

/// <summary>A fresh run of the game, with none of its configuration.</summary>
public abstract class FoundationTest : EngineTest
{
    protected static T Live<T>(T component)
        where T : Component
    {
        new SceneObject(typeof(T).Name).With(component).Place();
        return component;
    }

    protected static void Reenable(Component component)
    {
        // No frame runs between the two calls, so the component is disabled and enabled within one
        // frame.
        component.Object.SetActive(false);
        component.Object.SetActive(true);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    protected void LoadEmptyScene()
    {
        // The number of scenes is part of the name, so that a second call defines another scene.
        string name = $"Empty{World.SceneNames.Count}";
        World.Define(name, () => []);
        World.Load(name);
        RunFrames();
    }

    protected void Click(Vector2 point)
    {
        // Press and release are both queued before a frame runs.
        Input.Feed(InputEvent.PointerDown(point));
        Input.Feed(InputEvent.PointerUp(point));
        RunFrames(2);
    }
}
