namespace Wallwright.Data;

/// <summary>The version of the battle's files.</summary>
public sealed class DataVersion
{
    public int major = 1;
    public int minor;
}
