/*
 * Turns content reads and edits into one HTTP request each and hands back the reply as raw text.
 * Each method passes an unfilled interpolated template to Get, Post, Put or Delete, where
 * RequestTarget.From splits it at the question mark and escapes each value for the place where it
 * stands. The call then runs through PostOrPutToUrl and Send to the HTTP adapter. The methods
 * share no state beyond the client's settings, and a null or empty body is sent as no body.
 */
namespace Velkin;

// Static data, and the tools that change levels and their parts.
public sealed partial class ApiClient
{
    /// <summary>
    /// The dollar sign is needed although there is nothing to fill in: Get takes a
    /// FormattableString, and a plain string literal would not compile.
    /// </summary>
    public Task<string> GetStaticDataAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/static/data", bearerToken, cancellationToken);

    public Task<string> GetLevelNameAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/static/level_name", bearerToken, cancellationToken);

    public Task<string> CheckStaticDataHaveChangeAsync(
        string? bearerToken,
        CancellationToken? cancellationToken = null
    ) => Get($"/static/have_change", bearerToken, cancellationToken);

    /// <summary>
    /// Both numbers are path segments, so mission 2 and level 5 ask for /level/2/5. They are
    /// neighbouring ints, and swapping them compiles without a warning.
    /// </summary>
    public Task<string> GetLevelInfo(
        string? bearerToken,
        int mission,
        int level,
        CancellationToken? cancellationToken = null
    ) => Get($"/level/{mission}/{level}", bearerToken, cancellationToken);

    /// <summary>
    /// The body must already be serialized text; it is encoded as UTF-8 further down and its
    /// content is not checked here.
    /// </summary>
    public Task<string> UpdateEquipmentAsync(
        string? bearerToken,
        string? equipId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/equipment/{equipId}", bearerToken, cancellationToken, body);

    public Task<string> UpdateAircraftAsync(
        string? bearerToken,
        string? aircraftId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/aircraft/{aircraftId}", bearerToken, cancellationToken, body);

    /// <summary>
    /// A new object has no id in the address. The fixed segment "add" stands where the update has
    /// its objId.
    /// </summary>
    public Task<string> AddGeneralObjectAsync(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Post($"/genObj/add", bearerToken, cancellationToken, body);

    public Task<string> UpdateGeneralObjectAsync(
        string? bearerToken,
        string? objId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/genObj/{objId}", bearerToken, cancellationToken, body);

    public Task<string> AddPathAsync(string? bearerToken, string? body, CancellationToken? cancellationToken = null) =>
        Post($"/path/add", bearerToken, cancellationToken, body);

    public Task<string> UpdatePathAsync(
        string? bearerToken,
        string? pathId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/path/{pathId}", bearerToken, cancellationToken, body);

    public Task<string> DeletePathAsync(
        string? bearerToken,
        string? pathId,
        CancellationToken? cancellationToken = null
    ) => Delete($"/path/{pathId}", bearerToken, cancellationToken);

    /// <summary>
    /// The id stays one segment whatever it holds: "2/5" becomes /level/2%2F5, so it cannot turn
    /// into the two-segment address that GetLevelInfo reads.
    /// </summary>
    public Task<string> UpdateLevelInfoAsync(
        string? bearerToken,
        string? levelId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/level/{levelId}", bearerToken, cancellationToken, body);

    public Task<string> DeleteLevelInfoAsync(
        string? bearerToken,
        string? levelId,
        CancellationToken? cancellationToken = null
    ) => Delete($"/level/{levelId}", bearerToken, cancellationToken);

    public Task<string> AddLevelInfoAsync(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Post($"/level/add", bearerToken, cancellationToken, body);

    public Task<string> UpdateBackgroundAsync(
        string? bearerToken,
        string? backgroundId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/background/{backgroundId}", bearerToken, cancellationToken, body);

    public Task<string> DeleteBackgroundAsync(
        string? bearerToken,
        string? backgroundId,
        CancellationToken? cancellationToken = null
    ) => Delete($"/background/{backgroundId}", bearerToken, cancellationToken);

    public Task<string> AddBackgroundAsync(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Post($"/background/add", bearerToken, cancellationToken, body);
}
