/*
 * Covers what a player owns and has in use. Some calls read it, some overwrite it from a text
 * body, and the rest act on one aircraft or one piece of equipment by its id. The interface offers
 * no model of the state after a change, so a caller works from the reply or reads again.
 */
namespace Velkin;

// The player's aircraft and equipment.
public partial interface IClient
{
    Task<string> GetAircraftInUse(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetOwnedAircrafts(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetOwnedEquipments(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateUserAircraf(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Takes no id, so the body alone must tell what is to change; UpdateSingleUserEquipment names
    /// one piece by its id instead.
    /// </summary>
    Task<string> UpdateUserEquipment(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpdateSingleUserEquipment(
        ISession session,
        string? id,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> MergeAircraft(
        ISession session,
        string? aircraftId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// A lost reply may hide an upgrade that did take place, so a failure is no proof that nothing
    /// changed. Read the aircraft again before repeating the call by hand.
    /// </summary>
    Task<string> UpgradeAircraft(
        ISession session,
        string? aircraftId,
        bool isAuto,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> EvolveAircraft(
        ISession session,
        string? aircraftId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ResetAircraft(
        ISession session,
        string? aircraftId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> UpgradeUserEquipment(
        ISession session,
        string? equipId,
        bool isAuto,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> DowngradeUserEquipment(
        ISession session,
        string? equipId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Has the same parameters as DowngradeUserEquipment but is a separate operation, so calling
    /// one for the other compiles without a warning.
    /// </summary>
    Task<string> DownQualityUserEquipment(
        ISession session,
        string? equipId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// One call serves both directions, chosen by isEquip. The equipment's id comes before the
    /// aircraft's, and as both are strings a swap goes unnoticed by the compiler.
    /// </summary>
    Task<string> EquipUserEquipment(
        ISession session,
        string? equipId,
        string? aircraftId,
        bool isEquip,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Pass a finished list as equips rather than a lazy query: the interface does not promise to
    /// read it just once, and a query may yield other ids the second time.
    /// </summary>
    Task<string> MergeUserEquipments(
        ISession session,
        string? equipId,
        IEnumerable<string>? equips,
        string? bsKey,
        bool isAuto,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
