/*
 * Offers the account operations to callers that hold a session instead of a token. Each method
 * wraps a single ApiClient request in a lambda and leaves it to Call to run it with an api and a
 * token. The session and the retry settings are only passed along here, and the replies come back
 * as text. All of these operations use Call, none CallOnce.
 */
namespace Velkin;

// The account, its links and its mail.
public sealed partial class Client
{
    /// <summary>
    /// The canceller is given twice on purpose: to Call, and through the lambda to the request
    /// itself. Leaving out the second would start the request without it.
    /// </summary>
    public Task<string> GetAccountInfo(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetAccountInfoAsync(token, canceller));

    public Task<string> UpdateUserRef(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.UpdateUserRefAsync(token, body, canceller));

    public Task<string> GetMail(
        ISession session,
        string? mailId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetMailAsync(token, mailId, canceller));

    public Task<string> GetAnnouncement(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetAnnouncementAsync(token, canceller));

    public Task<string> UpdateUserSetting(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.UpdateUserSetting(token, body, canceller));

    /// <summary>
    /// Two tokens are in play: token comes from Call, while ggToken is the caller's own argument.
    /// Both are text, so the compiler does not notice if they change places.
    /// </summary>
    public Task<string> LinkGoogleAccountAsync(
        ISession session,
        string? ggToken,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.LinkGoogleAccountAsync(token, ggToken, canceller)
        );

    public Task<string> LinkFacebookAccountAsync(
        ISession session,
        string? fbToken,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.LinkFacebookAccountAsync(token, fbToken, canceller)
        );

    /// <summary>
    /// The lambda captures both arguments as they were given, null linkedRefId included; nothing is
    /// checked at this level.
    /// </summary>
    public Task<string> SelectProfileAsync(
        ISession session,
        int changeProfile,
        string? linkedRefId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.SelectProfileAsync(token, changeProfile, linkedRefId, canceller)
        );
}
