namespace Wallwright.Data;

/// <summary>The battle's volume sliders.</summary>
public sealed class GameConfigurations
{
    public float soundVolume = 0.5f;
    public float musicVolume = 0.5f;
}
