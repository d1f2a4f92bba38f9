namespace Wallwright.Engine;

/// <summary>An upright, orthographic view of the world, centred on its object, that fills the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera tagged <see cref="MainTag"/>, or else the first one. It shows the world.</summary>
    public static Camera? Main
    {
        get
        {
            var running = Runtime.Service<Cameras>().Running;

            // The search serves those that wake before the camera does.
            if (running.Count == 0)
                return World.Find<Camera>() is { Enabled: true } waiting ? waiting : null;

            return running.Find(static camera => camera.Object.Tag == MainTag) ?? running[0];
        }
    }

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Runtime.Service<Cameras>().Running;

    /// <summary>Half the view's height in world units. By default a world unit is 100 screen units.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2f / Sprite.UnitsPerWorldUnit;
    public float Aspect { get; set; } = Screen.Aspect;

    /// <summary>Everything seen through a camera of greater depth is drawn later.</summary>
    public float Depth { get; set; }

    /// <summary>The main camera's background is what the screen is cleared to.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Object.Position, new Vector2(Aspect, 1) * (2 * HalfHeight));

    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Screen.Size / View.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    protected override void OnEnabled() => Runtime.Service<Cameras>().Running.Add(this);

    protected override void OnDisabled() => Runtime.Service<Cameras>().Running.Remove(this);

    sealed class Cameras : EngineService
    {
        public List<Camera> Running { get; } = [];
    }
}
