/*
 * Signs players in and out and renews their tokens. The sign-in methods differ in the request they
 * build; Authenticate then runs it with retries and SessionOf turns the reply into a session. A
 * refresh takes the same last step but goes through Call, since it already has a session to work
 * from. Logout sends both tokens and gets no session back. IsDueForRefresh decides whether a
 * session is near enough to its expiry to be renewed before a call.
 */
using System.Runtime.CompilerServices;

namespace Velkin;

// Signing in and out. Only a refresh sends variables; the sign-in requests have no place for them.
public sealed partial class Client
{
    /// <summary>
    /// The lambda builds a new request object on each try, while the id, name and create flag stay
    /// the same.
    /// </summary>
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

    /// <summary>
    /// Buys a new token pair. A <see cref="Session"/> is updated in place; any other kind is replaced. A reply whose
    /// tokens cannot be read changes nothing.
    /// </summary>
    public async Task<ISession> SessionRefreshAsync(
        ISession session,
        Dictionary<string, string>? vars = null,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    )
    {
        // Call supplies an auth token, but the local function ignores it: a refresh is authorised
        // by the server key and the refresh token, which is read from the session anew on each
        // try.
        var response =
            await Call(session, retryConfiguration, canceller, Refresh)
            ?? throw NoSessionInReply(nameof(SessionRefreshAsync));
        var renewed = SessionOf(response);
        // A caller with its own ISession type must carry on with the returned object, because the
        // one it passed in keeps its old tokens.
        if (session is not Session own)
            return renewed;

        // The tokens have been read already, so the update cannot fail half-way.
        own.Update(renewed.AuthToken, renewed.RefreshToken);
        return own;

        Task<IApiSession?> Refresh(ApiClient api, string _) =>
            api.SessionRefreshAsync(ServerKey, "", new() { Token = session.RefreshToken, _vars = vars }, canceller);
    }

    /// <summary>
    /// Both tokens are read here, once, so a refresh that happens during the retries does not
    /// change what is sent.
    /// </summary>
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
        // There may be no ISession at this point, so the history is built from the token directly
        // instead of going through Call.
        RetryHistory history = new(authToken, retryConfiguration ?? GlobalRetryConfiguration, canceller)
        {
            Call = nameof(SessionLogoutAsync),
        };
        ApiSessionLogoutRequest body = new() { Token = authToken, RefreshToken = refreshToken };
        return retryInvoker.InvokeWithRetry(() => endpoints.SessionLogoutAsync(authToken, body, canceller), history);
    }

    /// <summary>
    /// Call cannot be used before sign-in because it needs a session's token. The caller's name
    /// arrives through CallerMemberName, so error messages name the public sign-in method.
    /// </summary>
    async Task<ISession> Authenticate(
        string identity,
        RetryConfiguration? retry,
        CancellationToken canceller,
        Func<Task<IApiSession?>> request,
        [CallerMemberName] string call = ""
    )
    {
        RetryHistory history = new(identity, retry ?? GlobalRetryConfiguration, canceller) { Call = call };
        var response = await retryInvoker.InvokeWithRetry(request, history) ?? throw NoSessionInReply(call);

        // The masked text, not the record: a structured logger would read the tokens off its properties.
        Logger.DebugFormat("respone = {0}", response.ToString());
        // The name is passed on explicitly; left out, it would be filled in as Authenticate and
        // hide which sign-in failed.
        return SessionOf(response, call);
    }

    /// <summary>The session of a reply's tokens, which must be JSON Web Tokens with an expiry.</summary>
    static Session SessionOf(IApiSession reply, [CallerMemberName] string call = "")
    {
        // Parsing happens after the retry loop has ended, so an unreadable token does not cause
        // another request. The parser's error is kept as the inner exception.
        try
        {
            return new(reply.Token ?? "", reply.RefreshToken);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new ApiResponseException(
                $"The reply to {call} holds a token that cannot be read: {error.Message}",
                error
            )
            {
                Final = true,
            };
        }
    }

    /// <summary>
    /// Looks ahead by the five-minute margin: at 12:00 the session is tested as if it were 12:05,
    /// so one that expires at 12:04 is already due. Without a refresh token there is nothing to
    /// renew with, and the answer is false.
    /// </summary>
    bool IsDueForRefresh(ISession session) =>
        AutoRefreshSession
        && !string.IsNullOrEmpty(session.RefreshToken)
        && session.HasExpired(Time.GetUtcNow().UtcDateTime + DefaultExpiredTimeSpan);

    static ApiResponseException NoSessionInReply(string call) => new($"The reply to {call} holds no session.");
}
