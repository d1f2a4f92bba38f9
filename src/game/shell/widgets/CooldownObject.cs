using System.Globalization;

namespace Wallwright.Shell;

/// <summary>The count-down before a wave: a number in a ring that fills once for each count.</summary>
public sealed class CooldownObject : Component
{
    /// <summary>The ring's colour for 1, for 2 and so on.</summary>
    public Color[] fillColor = [];

    public int currentIndex { get; private set; }

    public void SetCooldown(int time)
    {
        var ring = Require<ProgressBar>();
        currentIndex = time - 1;
        ring.SetValue(0);
        ring.GetFilled.Color = fillColor[currentIndex];
        Object.SetActive(true);
        Object.GetComponentByName<Label>("Text_Cooldown")?.Text = time.ToString(CultureInfo.InvariantCulture);
        ring.SetValue(100, UpdateType.Smooth);
    }
}
