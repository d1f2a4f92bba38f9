/*
 * Counts frames and, once more than the update interval has passed, turns the count into an
 * average rate and refreshes the labels. The overlay is built once at the start, and its version
 * label is not touched again. Time comes from the real clock, and the count and the start of the
 * interval are reset together.
 */
using System.Globalization;

namespace Wallwright.Foundation;

/// <summary>Writes the frame rate, the version and the memory counters over the screen.</summary>
public sealed class ShowFPS : Component
{
    /// <summary>
    /// 1,048,576 bytes, so 1,572,864 bytes are shown as "1.50MB".
    /// </summary>
    const float BytesPerMegabyte = 1 << 20;

    public float updateInterval = 0.5f;

    float lastInterval;
    int frames;
    Label? memory;
    Label? rate;

    public float fps { get; private set; }

    public static string GetMemoryMB(long curSize) => $"{TwoDecimals(curSize / BytesPerMegabyte)}MB";

    protected override void OnStart()
    {
        lastInterval = Clock.RealTime;
        var overlay = new SceneObject("Overlay").With(new Canvas { SortingOrder = short.MaxValue });
        // Starts one label width, 330, left of the screen's right edge.
        memory = AddLabel(overlay, Screen.Width - 330, 0, new(330, 300));
        rate = AddLabel(overlay, 0, 50, new(300, 300));
        AddLabel(overlay, 0, 100, new(200, 200)).Text = $"Version:{Runtime.Version}";
        overlay.Place(Object);
    }

    protected override void OnFrame()
    {
        // Counted before the early return, so the frame that ends an interval belongs to it.
        frames++;
        if (Clock.RealTime <= lastInterval + updateInterval)
            return;

        // Divides by the time that really passed, which exceeds the interval: 31 frames in 0.52
        // seconds give about 59.62.
        fps = frames / (Clock.RealTime - lastInterval);
        (frames, lastInterval) = (0, Clock.RealTime);
        rate?.Text = $"FPS:{TwoDecimals(fps)}";
        // The bounds are exclusive: exactly 50 is yellow and exactly 25 is red.
        rate?.Color = fps switch
        {
            > 50 => Color.Green,
            > 25 => Color.Yellow,
            _ => Color.Red,
        };
        memory?.Text = MemoryLine();
    }

    /// <summary>
    /// The invariant culture keeps a decimal point whatever the device's language.
    /// </summary>
    static string TwoDecimals(float value) => value.ToString("f2", CultureInfo.InvariantCulture);

    static string MemoryLine() =>
        $"MemoryAllocated:{GetMemoryMB(DeviceMemory.Allocated)}  MemoryReserved:{GetMemoryMB(DeviceMemory.Reserved)}"
        + $" MemoryUnusedReserved:{GetMemoryMB(DeviceMemory.UnusedReserved)}  usedHeapSize:{GetMemoryMB(DeviceMemory.Allocated)}"
        + $"  MonoHeapSize:{GetMemoryMB(DeviceMemory.HeapSize)}  MonoUsedSize:{GetMemoryMB(DeviceMemory.HeapUsed)}";

    /// <summary>
    /// The distance from the top is given as a positive number and negated for the anchored
    /// position, so 50 becomes -50.
    /// </summary>
    static Label AddLabel(SceneObject overlay, float left, float top, Vector2 size)
    {
        var label = new Label
        {
            Color = Color.Green,
            FontSize = 18,
            Align = TextAlign.TopLeft,
        };
        var rect = new UiRect
        {
            AnchorMin = Anchor.TopLeft,
            AnchorMax = Anchor.TopLeft,
            Pivot = Anchor.TopLeft,
            SizeDelta = size,
            AnchoredPosition = new(left, -top),
        };
        overlay.Holding(new SceneObject("Label").With(rect, label));
        return label;
    }
}
