namespace Wallwright.Engine;

/// <summary>A component that is drawn while it runs: through the main camera, or that of a <see cref="ViewRoot"/> above it.</summary>
public abstract class Renderer : Component
{
    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>Among those of the same layer and order, the one that stands lower on the screen is in front.</summary>
    public bool SortsByY { get; set; }

    /// <summary>From the object's own space to the world, with movement in fixed steps smoothed.</summary>
    protected Matrix3x2 DrawPose
    {
        get
        {
            var pose = Object.ToWorld;
            pose.Translation += Object.DrawOffset;
            return pose;
        }
    }

    /// <summary>Adds this to the list, in world space. It may run twice in a frame or not at all, so it changes nothing.</summary>
    protected internal abstract void Draw(DrawList list);
}
