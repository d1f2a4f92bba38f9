namespace Wallwright.Engine;

/// <summary>The one portrait screen that the game sees, whatever the window's size. (0, 0) is its bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Bounds => new(Vector2.Zero, Size);
}
