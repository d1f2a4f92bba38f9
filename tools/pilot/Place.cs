namespace Wallwright.Piloting;

/// <summary>
/// Where to point: a point in screen units (y up), a scene object, or a target. A target is an object's name, a part
/// of its path ("Popup/Close", where levels may be left out) or the text of a label.
/// </summary>
public readonly record struct Place(Vector2? Point, SceneObject? Object, string Target = "")
{
    public static implicit operator Place(Vector2 point) => new(point, null);

    public static implicit operator Place(SceneObject sceneObject) => new(null, sceneObject, sceneObject.Path);

    public static implicit operator Place(Component component) => component.Object;

    public static implicit operator Place(string target) => new(null, null, target);
}
