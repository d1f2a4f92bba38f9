/*
 * Obtains, renews and ends sessions. The sign-in methods and the refresh prepare their headers and
 * JSON, then share RequestSession, which posts them and reads the reply into a session record.
 * Sign-in identifies itself with an API key header, the refresh with Basic credentials, and logout
 * with the bearer token. Logout takes the ordinary Post route, since it has no session to read.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Velkin;

// Signing in and out. A reply that is not a JSON object gives no session record, and one whose members are of the
// wrong kinds fails the call.
public sealed partial class ApiClient
{
    public async Task<IApiSession?> AuthenticateDeviceAsync(
        string? secretKey,
        ApiAccountDevice? body,
        bool? create,
        string? username,
        CancellationToken? cancellationToken = null
    )
    {
        // A null body fails here, before anything is sent.
        var json = ApiJson.Write(Required(body));
        // The bool is lowered by hand, because it would otherwise be written as True. With create
        // true and username "Bo" the query is create=true&username=Bo& and a null value drops its
        // term.
        var query = RequestTarget.OptionalTerms(
            ("create", create?.ToString().ToLowerInvariant()),
            ("username", username)
        );
        return await RequestSession(new("/authenticate/device", query), ApiKey(secretKey), json, cancellationToken);
    }

    public Task<IApiSession?> AuthenticateFacebookAsync(
        string? secretKey,
        string? body,
        CancellationToken? cancellationToken = null
    ) => RequestSession(new("/authenticate/facebook"), ApiKey(secretKey), body, cancellationToken);

    public Task<IApiSession?> AuthenticateGoogleAsync(
        string? secretKey,
        string? body,
        CancellationToken? cancellationToken = null
    ) => RequestSession(new("/authenticate/google"), ApiKey(secretKey), body, cancellationToken);

    public async Task<IApiSession?> SessionRefreshAsync(
        string? basicAuthUsername,
        string? basicAuthPassword,
        ApiSessionRefreshRequest? body,
        CancellationToken? cancellationToken = null
    )
    {
        var json = ApiJson.Write(Required(body));
        var headers = Basic(basicAuthUsername, basicAuthPassword);
        return await RequestSession(new("/v2/account/session/refresh"), headers, json, cancellationToken);
    }

    /// <summary>
    /// The reply text is discarded; only failure or completion reaches the caller.
    /// </summary>
    public async Task SessionLogoutAsync(
        string? bearerToken,
        ApiSessionLogoutRequest? body,
        CancellationToken? cancellationToken = null
    ) => await Post($"/v2/session/logout", bearerToken, cancellationToken, ApiJson.Write(Required(body)));

    /// <summary>
    /// Calls Send directly, so an empty body is passed on as zero bytes, where PostOrPutToUrl would
    /// drop it. The compiler fills in call with the name of the calling method, for use in the
    /// error text.
    /// </summary>
    async Task<IApiSession?> RequestSession(
        RequestTarget target,
        Dictionary<string, string> headers,
        string? body,
        CancellationToken? cancellationToken,
        [CallerMemberName] string call = ""
    )
    {
        // Stands outside the try, so failures of the request itself keep their own exception type.
        var reply = await Send("POST", target, headers, Required(body), cancellationToken);
        try
        {
            return ApiJson.Read<ApiSession>(reply);
        }
        catch (JsonException error)
        {
            throw new ApiResponseException(
                $"The reply to {call} does not hold its session as it should: {error.Message}",
                error
            )
            {
                Final = true,
            };
        }
    }

    /// <summary>
    /// Without a key the header is left out, not sent empty.
    /// </summary>
    static Dictionary<string, string> ApiKey(string? key) =>
        string.IsNullOrEmpty(key) ? [] : new() { ["x-api-key"] = key };

    /// <summary>
    /// An empty username means no Authorization header, whatever the password. "user" and "pass"
    /// give Basic dXNlcjpwYXNz.
    /// </summary>
    static Dictionary<string, string> Basic(string? username, string? password)
    {
        if (string.IsNullOrEmpty(username))
            return [];

        var credentials = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{username}:{password}"));
        return new() { ["Authorization"] = $"Basic {credentials}" };
    }
}
