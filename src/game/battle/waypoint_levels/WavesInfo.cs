namespace Wallwright.Battle;

/// <summary>The seconds before each wave of a waypoint level.</summary>
public sealed class WavesInfo : Component
{
    public List<float> wavesTimeouts = [];
}
