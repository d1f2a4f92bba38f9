namespace Wallwright.Foundation;

/// <summary>The base addresses of the two time services. One that is left empty is never asked.</summary>
public sealed class TimeServiceSettings : ConfigAsset
{
    public const string Path = "settings/time_services";

    public string worldTimeHost = "";
    public string netTimeHost = "";

    public static TimeServiceSettings Current => GameAssets.Settings.TimeServices.Find() ?? new();

    public string? WorldTimeUrl => Address(worldTimeHost, "/api/ip");
    public string? NetTimeUrl => Address(netTimeHost, "/TimeAPI/GetCurrentTime");

    static string? Address(string host, string path) => host.Length == 0 ? null : host.TrimEnd('/') + path;
}
