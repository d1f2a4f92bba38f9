/*
 * Lets a caller read the game's static data and edit the records behind it. The edits follow one
 * pattern: an add brings only a text body, an update brings the record's id and a body, and a
 * delete brings only the id. The calls share no state, so a caller keeps the ids it needs between
 * them.
 */
namespace Velkin;

// Static data, and the tools that change levels and their parts.
public partial interface IClient
{
    Task<string> GetStaticData(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> CheckStaticDataHaveChange(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Finds a level by two numbers, whereas UpdateLevelInfo and DeleteLevelInfo want a string id.
    /// Swapped numbers still compile: mission 2, level 5 has to be passed as (session, 2, 5).
    /// </summary>
    Task<string> GetLevelInfo(
        ISession session,
        int mission,
        int level,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// The id and the body are both strings, so the compiler cannot catch them in the wrong order.
    /// Naming the arguments at the call avoids that.
    /// </summary>
    Task<string> UpdateEquipment(
        ISession session,
        string? equipId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateAircraft(
        ISession session,
        string? aircraftId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Sent twice, the same body could leave two objects, which is why an add is not repeated once
    /// the server may have seen it. After such a failure the caller cannot tell whether the object
    /// exists.
    /// </summary>
    Task<string> AddGeneralObject(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateGeneralObject(
        ISession session,
        string? objId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> AddPath(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Where the body sets the whole record, a repeat does no harm: the second request writes the
    /// same values over the first. A body that meant "add to what is there" would break that.
    /// </summary>
    Task<string> UpdatePath(
        ISession session,
        string? pathId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> DeletePath(
        ISession session,
        string? pathId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateLevelInfo(
        ISession session,
        string? levelId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> DeleteLevelInfo(
        ISession session,
        string? levelId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> AddLevelInfo(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateBackground(
        ISession session,
        string? backgroundId,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> DeleteBackground(
        ISession session,
        string? backgroundId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> AddBackground(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
