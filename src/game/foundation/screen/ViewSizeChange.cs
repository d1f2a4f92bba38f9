namespace ParroLib.Utils;

/// <summary>The base of components that follow the size that the view is expected to have, in world units.</summary>
public class ViewSizeChange : Component
{
    public Signal OnUpdateViewSize = new();

    public static void UpdateAllViewSize(Vector2 expectViewSize) =>
        World.FindAll<ViewSizeChange>().ForEach(each => each.UpdateViewSize(expectViewSize));

    public virtual void UpdateViewSize(Vector2 expectViewSize) => OnUpdateViewSize.Raise();
}

/// <summary>Scales its object with the view, and raises nothing.</summary>
public sealed class ViewSizeChangeScale : ViewSizeChange
{
    public Vector2 ratioScale = Vector2.One;

    public override void UpdateViewSize(Vector2 expectViewSize) => Object.LocalScale = expectViewSize * ratioScale;
}
