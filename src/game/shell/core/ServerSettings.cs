namespace Wallwright.Shell;

/// <summary>Where the game server and the sign-in service are.</summary>
public sealed class ServerSettings : ConfigAsset
{
    public string scheme = "http";
    public string host = "127.0.0.1";

    [Within(1, 65_535)]
    public int port = 8080;

    /// <summary>A secret: it is never logged or shown.</summary>
    public string serverKey = "";
    public string signInAddress = "";

    public static ServerSettings Current => GameAssets.Settings.Server.Get();
}
