/*
 * Declares the calls that read and change the player's own account, each made on a session and
 * answered with text that the caller has to parse. They leave the renewal of an expiring session
 * to the caller.
 */
namespace Velkin;

// The account, its links and its mail.
public partial interface IClient
{
    Task<string> GetAccountInfo(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// The body is just a string to the compiler, so a wrong shape shows only when the call runs.
    /// </summary>
    Task<string> UpdateUserRef(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetMail(
        ISession session,
        string? mailId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetAnnouncement(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateUserSetting(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> LinkGoogleAccountAsync(
        ISession session,
        string? ggToken,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> LinkFacebookAccountAsync(
        ISession session,
        string? fbToken,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// linkedRefId may be null but has no default, so a caller without one must write the null out:
    /// SelectProfileAsync(session, 1, null).
    /// </summary>
    Task<string> SelectProfileAsync(
        ISession session,
        int changeProfile,
        string? linkedRefId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
