using System.Net.NetworkInformation;

namespace Wallwright.Engine;

/// <summary>What the device knows about its connection without asking any host.</summary>
public static class Network
{
    /// <summary>Whether some network is up. Setting it overrides the device's answer for the rest of the run.</summary>
    public static bool IsReachable
    {
        get => Runtime.Service<Transfers>().Reachable ?? NetworkInterface.GetIsNetworkAvailable();
        set => Runtime.Service<Transfers>().Reachable = value;
    }
}
