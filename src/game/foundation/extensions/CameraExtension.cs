namespace Wallwright.Foundation;

/// <summary>Finds running cameras.</summary>
public static class CameraExtension
{
    public static Camera? getCameraByName(string name) => Camera.All.FirstOrDefault(each => each.Object.Name == name);

    /// <summary>For code that makes no sense in a scene without a camera.</summary>
    public static Camera RequireMain() =>
        Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
}
