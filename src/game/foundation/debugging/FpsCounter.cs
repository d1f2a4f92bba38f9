namespace ParroLib.Utils;

/// <summary>Samples the frame rate into a label. It hides itself on waking and counts once something shows it.</summary>
public sealed class FpsCounter : Component
{
    public Label? _fpsText;
    public float _hudRefreshRate = 1;

    float _timer;
    int fps;

    static readonly RunLocal<FpsCounter?> instance = new();

    public static FpsCounter? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    /// <summary>-1 when there is no counter.</summary>
    public static int GetFPS() => Instance.OrNull()?.fps ?? -1;

    public int GetCurrentFps() => GetFPS();

    protected override void OnWake()
    {
        Instance = this;
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime <= _timer)
            return;

        fps = (int)(1 / Clock.RealDelta);
        _timer = Clock.RealTime + _hudRefreshRate;
        if (_fpsText.Exists() && _fpsText.Object.IsActive)
            _fpsText.Text = $"FPS: {fps}";
    }
}
