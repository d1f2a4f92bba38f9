namespace Velkin;

// Signing in and out. Only a refresh sends variables; the sign-in requests have no place for them.
public sealed partial class Client
{
    public Task<ISession> AuthenticateDeviceAsync(
        string id,
        string? username = null,
        bool create = true,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Authenticate(
            id,
            retryConfiguration,
            canceller,
            () => endpoints.AuthenticateDeviceAsync(ServerKey, new() { Id = id }, create, username, canceller)
        );

    public Task<ISession> AuthenticateFacebookAsync(
        string fbToken,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Authenticate(
            fbToken,
            retryConfiguration,
            canceller,
            () => endpoints.AuthenticateFacebookAsync(ServerKey, ApiJson.Write(new { facebookID = fbToken }), canceller)
        );

    public Task<ISession> AuthenticateGoogleAsync(
        string ggToken,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Authenticate(
            ggToken,
            retryConfiguration,
            canceller,
            () => endpoints.AuthenticateGoogleAsync(ServerKey, ApiJson.Write(new { googleID = ggToken }), canceller)
        );

    /// <summary>Buys a new token pair. A <see cref="Session"/> is updated in place; any other kind is replaced.</summary>
    public async Task<ISession> SessionRefreshAsync(
        ISession session,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    )
    {
        var response = await Call(session, retryConfiguration, canceller, Refresh) ?? throw NoSessionInReply();
        if (session is not Session own)
            return new Session(response.Token ?? "", response.RefreshToken);

        own.Update(response.Token ?? "", response.RefreshToken);
        return own;

        Task<IApiSession?> Refresh(ApiClient api, string _) =>
            api.SessionRefreshAsync(ServerKey, "", new() { Token = session.RefreshToken, _vars = vars }, canceller);
    }

    public Task SessionLogoutAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => SessionLogoutAsync(session.AuthToken, session.RefreshToken, retryConfiguration, canceller);

    public Task SessionLogoutAsync(
        string authToken,
        string? refreshToken,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    )
    {
        RetryHistory history = new(authToken, retryConfiguration ?? GlobalRetryConfiguration, canceller);
        ApiSessionLogoutRequest body = new() { Token = authToken, RefreshToken = refreshToken };
        return retryInvoker.InvokeWithRetry(() => endpoints.SessionLogoutAsync(authToken, body, canceller), history);
    }

    async Task<ISession> Authenticate(
        string identity,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<Task<IApiSession?>> request
    )
    {
        RetryHistory history = new(identity, retry ?? GlobalRetryConfiguration, canceller);
        var response = await retryInvoker.InvokeWithRetry(request, history) ?? throw NoSessionInReply();

        // The masked text, not the record: a structured logger would read the tokens off its properties.
        Logger.DebugFormat("respone = {0}", response.ToString());
        return new Session(response.Token ?? "", response.RefreshToken);
    }

    bool IsDueForRefresh(ISession session) =>
        AutoRefreshSession
        && !string.IsNullOrEmpty(session.RefreshToken)
        && session.HasExpired(Time.GetUtcNow().UtcDateTime + DefaultExpiredTimeSpan);

    static ApiResponseException NoSessionInReply() => new("The server's reply holds no session.");
}
