/*
 * Wraps the account, mail and announcement endpoints, one request to a method. Reads go through
 * Get and changes through Put, and the reply's text comes back as their task without being parsed
 * or awaited here. The bearer token and the optional cancellation token are handed on as given.
 */
namespace Velkin;

// The account, its links and its mail.
public sealed partial class ApiClient
{
    public Task<string> GetAccountInfoAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/me", bearerToken, cancellationToken);

    public Task<string> UpdateUserRefAsync(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/user_ref", bearerToken, cancellationToken, body);

    public Task<string> GetMailAsync(
        string? bearerToken,
        string? mailId,
        CancellationToken? cancellationToken = null
    ) => Get($"/mail/{mailId}", bearerToken, cancellationToken);

    public Task<string> GetAnnouncementAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/announcement", bearerToken, cancellationToken);

    public Task<string> UpdateUserSetting(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/setting", bearerToken, cancellationToken, body);

    /// <summary>
    /// The token travels in the query and no body is sent. Secrets.MaskAddress recognises the names
    /// fbUid and ggUid, so a renamed parameter has to be renamed in its pattern too, or the value
    /// would stay readable in masked addresses.
    /// </summary>
    public Task<string> LinkFacebookAccountAsync(
        string? bearerToken,
        string? fbUid,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/link_facebook?fbUid={fbUid}", bearerToken, cancellationToken);

    public Task<string> LinkGoogleAccountAsync(
        string? bearerToken,
        string? ggUid,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/link_google?ggUid={ggUid}", bearerToken, cancellationToken);

    public Task<string> SelectProfileAsync(
        string? bearerToken,
        int changeProfile,
        string? linkedRefId,
        CancellationToken? cancellationToken = null
    ) =>
        Put(
            $"/account/select_profile?changeProfile={changeProfile}&linkedRefId={linkedRefId}",
            bearerToken,
            cancellationToken
        );
}
