namespace Wallwright.Services;

/// <summary>Holds the state of a server-information check. No server offers one, so it never leaves its first state.</summary>
public sealed class DLCDownloaderManager : SingletonMono<DLCDownloaderManager>
{
    public int gameVersion;
    public int dataVersion;
    public bool dowloadedData;
    public bool destroyed;
    public Action<bool>? serverCheckerCallback;
    public Action<bool>? checkAuditCallback;
    public DelegateStateChange? OnStateChange;

    [Transient]
    public readonly Dictionary<string, DownloadRequest> singleDownloadDic = [];

    public delegate void DelegateStateChange(UpdateState previous);

    public static string ServerInfoURL =>
        $"{ContentUpdateSettings.Current.serverInfoHost.TrimEnd('/')}/api/v1/server_info";

    public UpdateState State { get; private set; }
    public string? Error { get; private set; }

    protected override void OnWake()
    {
        var previous = State;
        State = UpdateState.StateInit;
        OnStateChange?.Invoke(previous);
    }
}
