namespace DozezirEngine.Timer;

/// <summary>A group whose time runs at a multiple of its parent group's.</summary>
public sealed class TimeController : Component
{
    public string nameGroup = "";

    /// <summary>The number of the parent group in the <see cref="TimeKeeper"/>.</summary>
    public int _parent;

    public float TimScale { get; set; } = 1;

    /// <summary>The frame's game time without any group's scale.</summary>
    public float deltaTime => Clock.Delta;

    public float getDeltaTime() => TimeKeeper.DeltaOf(_parent) * TimScale;

    /// <summary>Holds a group number to those that there are.</summary>
    public int customParent(int pValue) => TimeKeeper.ClampGroup(pValue);
}
