/*
 * Offers static data and the editing of levels, paths, backgrounds and other content to callers
 * that hold a session. Each method names one ApiClient request in a lambda, and Call or CallOnce
 * supplies the api and the bearer token to run it with. Reads, updates and deletes go through
 * Call, and the methods that add something go through CallOnce. A new method has to make the same
 * choice, as the signatures of the lambdas do not show which one is right.
 */
namespace Velkin;

// Static data, and the tools that change levels and their parts.
public sealed partial class Client
{
    /// <summary>
    /// The lambda uses the token it is handed and does not look for one in the session, so that
    /// Call alone decides which token a request carries.
    /// </summary>
    public Task<string> GetStaticData(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetStaticDataAsync(token, canceller));

    public Task<string> GetLevelName(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetLevelNameAsync(token, canceller));

    public Task<string> CheckStaticDataHaveChange(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.CheckStaticDataHaveChangeAsync(token, canceller)
        );

    /// <summary>
    /// Mission comes before level here and in the api method. Both are ints, so only the order
    /// keeps /level/2/5 from becoming /level/5/2.
    /// </summary>
    public Task<string> GetLevelInfo(
        ISession session,
        int mission,
        int level,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.GetLevelInfo(token, mission, level, canceller)
        );

    /// <summary>
    /// An update names its target in the path and sends the new content as the body, so a repeat
    /// addresses the same equipment again with the same content.
    /// </summary>
    public Task<string> UpdateEquipment(
        ISession session,
        string? equipId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateEquipmentAsync(token, equipId, body, canceller)
        );

    /// <summary>
    /// The id and the body are both strings; the api method expects the id first.
    /// </summary>
    public Task<string> UpdateAircraft(
        ISession session,
        string? aircraftId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateAircraftAsync(token, aircraftId, body, canceller)
        );

    /// <summary>
    /// Uses CallOnce because the address, /genObj/add, names no particular object: nothing in it
    /// would tell a repeat from a request for a second object.
    /// </summary>
    public Task<string> AddGeneralObject(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.AddGeneralObjectAsync(token, body, canceller)
        );

    /// <summary>
    /// Goes through Call, unlike the add, since objId fixes which object is written.
    /// </summary>
    public Task<string> UpdateGeneralObject(
        ISession session,
        string? objId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateGeneralObjectAsync(token, objId, body, canceller)
        );

    /// <summary>
    /// An add, and so CallOnce, with the new path described by the body alone.
    /// </summary>
    public Task<string> AddPath(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.AddPathAsync(token, body, canceller));

    public Task<string> UpdatePath(
        ISession session,
        string? pathId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdatePathAsync(token, pathId, body, canceller)
        );

    /// <summary>
    /// Deleting names a single pathId and has no body, so a repeat can only concern that same path.
    /// </summary>
    public Task<string> DeletePath(
        ISession session,
        string? pathId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.DeletePathAsync(token, pathId, canceller));

    /// <summary>
    /// Takes one levelId, not the mission and level pair of GetLevelInfo, so the arguments of the
    /// two are not interchangeable.
    /// </summary>
    public Task<string> UpdateLevelInfo(
        ISession session,
        string? levelId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateLevelInfoAsync(token, levelId, body, canceller)
        );

    /// <summary>
    /// Shares its address with UpdateLevelInfo; only the verb, DELETE in place of PUT, sets the two
    /// apart.
    /// </summary>
    public Task<string> DeleteLevelInfo(
        ISession session,
        string? levelId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.DeleteLevelInfoAsync(token, levelId, canceller)
        );

    /// <summary>
    /// Posts to the fixed address /level/add through CallOnce; the level has no id argument, so
    /// anything that identifies it has to be in the body.
    /// </summary>
    public Task<string> AddLevelInfo(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(session, retryConfiguration, canceller, (api, token) => api.AddLevelInfoAsync(token, body, canceller));

    public Task<string> UpdateBackground(
        ISession session,
        string? backgroundId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateBackgroundAsync(token, backgroundId, body, canceller)
        );

    /// <summary>
    /// A backgroundId of "." or ".." makes the request fail with an ArgumentException while its
    /// address is being built, before anything is sent.
    /// </summary>
    public Task<string> DeleteBackground(
        ISession session,
        string? backgroundId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.DeleteBackgroundAsync(token, backgroundId, canceller)
        );

    /// <summary>
    /// Keep this on CallOnce if the method is changed: the request is a POST to /background/add,
    /// with no id to tie a second sending to the first.
    /// </summary>
    public Task<string> AddBackground(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.AddBackgroundAsync(token, body, canceller)
        );
}
