namespace ParroLib.Utils;

/// <summary>Makes the camera beside it show the whole of an upright play area.</summary>
public sealed class CameraFixedSize : ViewSizeChange
{
    /// <summary>How far the view moves down, in screen units, when the height decides the fit.</summary>
    const float Drop = 100;

    public float unitHeight;
    public float unitWidth;

    /// <summary>World units to a screen unit, as the last <see cref="Calculate1"/> left it.</summary>
    public float UnitPerPx { get; private set; }

    Camera Camera => Require<Camera>();

    public static Vector2 GetScreenSize() => Screen.Size;

    public static Vector2 GetMainGameViewSize() => Screen.Size;

    public static Rect GetSafeAreaRect() => Screen.Bounds;

    public override void UpdateViewSize(Vector2 expectViewSize)
    {
        base.UpdateViewSize(expectViewSize);
        (unitWidth, unitHeight) = (expectViewSize.X, expectViewSize.Y);
        Calculate1();
    }

    public void UpdateDisplay() => Calculate();

    /// <summary>Fits the width alone.</summary>
    public void Calculate()
    {
        StandUpright();
        Camera.HalfHeight = unitWidth / Screen.Aspect / 2;
    }

    /// <summary>Fits the width or the height, whichever needs more room.</summary>
    public void Calculate1()
    {
        Calculate2();
        if (Screen.Aspect * unitHeight < unitWidth)
        {
            UnitPerPx = unitWidth / Screen.Width;
            Log.Info("Camera Fixed Size width");
            return;
        }

        Camera.HalfHeight = unitHeight / 2;
        UnitPerPx = unitHeight / Screen.Height;
        Log.Info("Camera Fixed Size height");
        Log.Info($"Tuning level manager {unitHeight}/{Screen.Height}/{Drop * UnitPerPx}");
        AdjustGameScene(Drop * UnitPerPx);
    }

    /// <summary>Fits the width and takes on the screen's aspect.</summary>
    public void Calculate2()
    {
        Camera.Aspect = Screen.Aspect;
        Calculate();
    }

    public void AdjustGameScene(float offsetY) => Object.Position = Object.Position with { Y = -offsetY };

    public void CheckAspect() => Log.Info($"Aspect Camera {Camera.Aspect}");

    protected override void OnWake() => Calculate1();

    protected override void OnStart() => Log.Info($"Camera {Camera.Aspect}");

    void StandUpright()
    {
        if (unitWidth > unitHeight)
            (unitWidth, unitHeight) = (unitHeight, unitWidth);
    }
}
