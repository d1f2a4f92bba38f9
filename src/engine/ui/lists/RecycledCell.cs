namespace Wallwright.Engine;

/// <summary>The base of what a <see cref="RecycledList"/> shows for one entry.</summary>
public class RecycledCell : Component
{
    public int DataIndex { get; internal set; }

    internal RecycledCell? MadeFrom { get; set; }
}
