namespace Wallwright.Services;

/// <summary>How far a content update has come.</summary>
public enum UpdateState
{
    StateInit,
    StateServerInfo,
    StateCheckVersion,
    StateUpdate,
    StateVerify,

    /// <summary>Done, or given up while there is older content to go on with.</summary>
    StateFinished,
    StateFailed,
}

/// <summary>Why a content update stopped.</summary>
public enum UpdateErrorCode
{
    ErrorUnreachable,
    ErrorConnectFail,
    ErrorServer,
    ErrorTimeout,
    ErrorVerify,
    ErrorUnknown,
}
