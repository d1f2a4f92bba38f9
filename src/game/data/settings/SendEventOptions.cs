namespace Wallwright.Data;

/// <summary>The analytics channels that an event goes to.</summary>
public sealed class SendEventOptions
{
    public bool firebase = true;
    public bool appFlyer;
    public bool numberFormat;
}
