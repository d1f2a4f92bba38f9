namespace Wallwright.Services;

/// <summary>The outside services that an event or a sign-in is addressed to.</summary>
[Flags]
public enum SdkType
{
    All = 1,
    Adjust = 2,
    Firebase = 4,
    AppsFlyer = 8,
    Applovin = 16,
    IronSource = 32,
    Facebook = 64,
    Google = 128,
    AppleCenter = 256,
}
