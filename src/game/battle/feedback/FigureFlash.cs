namespace Wallwright.Battle;

/// <summary>The base of what paints a colour over every figure of a unit for a moment.</summary>
public abstract class FigureFlash : Component
{
    /// <summary>The paint of a unit at rest.</summary>
    public Color defaultMaterial = Color.Clear;

    List<Rig> slotArr = [];
    Routine? running;

    protected bool IsFlashing => running is { IsDone: false };

    protected override void OnWake() => slotArr = Object.GetAllInChildren<Rig>(includeInactive: true);

    /// <summary>A unit that is pooled in mid-flash must come back in its own colours.</summary>
    protected override void OnDisabled()
    {
        running?.Stop();
        foreach (var slot in slotArr)
            slot.Flash = defaultMaterial;
    }

    protected void Play(IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    protected void Paint(Color material)
    {
        if (slotArr.Count == 0)
            Log.Error("slots bi null hoac khong chua phan tu nao");
        foreach (var slot in slotArr)
            slot.Flash = material;
    }
}
