/*
 * Fetches and changes a player's aircraft and equipment by handing one endpoint call to a shared
 * runner, which supplies the session's token and applies the retry rules. Reads, updates that send
 * a body and the equip switch go through Call, so a failure in passing may send them again.
 * Merges, upgrades, evolutions, resets and downgrades go through CallOnce, because repeating one
 * that the server has already carried out could change the player's goods twice. The endpoint's
 * reply text is returned as it comes, with no parsing here.
 */
namespace Velkin;

// The player's aircraft and equipment.
public sealed partial class Client
{
    /// <summary>
    /// Call picks up this method's name through CallerMemberName, so renaming the method also
    /// changes the name kept in the retry history. Errors, even those from a null session, surface
    /// when the returned task is awaited, because the work runs inside an async method.
    /// </summary>
    public Task<string> GetAircraftInUse(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetAircraftInUseAsync(token, canceller));

    public Task<string> GetOwnedAircrafts(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetOwnedAircraftAsync(token, canceller));

    public Task<string> GetOwnedEquipments(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetOwnedEquipmentsAsync(token, canceller));

    /// <summary>
    /// The body is forwarded as given, null included, with no check or serialisation here.
    /// Resending suits a body that states final values: setting a field to 5 twice leaves 5, while
    /// a body meaning "add 1" would count twice.
    /// </summary>
    public Task<string> UpdateUserAircraf(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateUserAircraftAsync(token, body, canceller)
        );

    public Task<string> UpdateUserEquipment(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateUserEquipmenttAsync(token, body, canceller)
        );

    /// <summary>
    /// Both id and body are captured once, so a retry repeats the same change to the same item.
    /// </summary>
    public Task<string> UpdateSingleUserEquipment(
        ISession session,
        string? id,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpdateSingleUserEquipmentAsync(token, id, body, canceller)
        );

    /// <summary>
    /// If the server merges and the reply is then lost, the error goes to the caller instead of
    /// causing a second merge. The caller can read the owned aircraft again to learn what happened.
    /// </summary>
    public Task<string> MergeAircraft(
        ISession session,
        string? aircraftId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.MergeAircraftAsync(token, aircraftId, canceller)
        );

    /// <summary>
    /// An upgrade builds on the state it finds, so its result depends on how often it runs. That is
    /// why it must not move to Call, whatever isAuto says.
    /// </summary>
    public Task<string> UpgradeAircraft(
        ISession session,
        string? aircraftId,
        bool isAuto,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpgradeAircraftAsync(token, aircraftId, isAuto, canceller)
        );

    public Task<string> EvolveAircraft(
        ISession session,
        string? aircraftId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.EvolveAircraftAsync(token, aircraftId, canceller)
        );

    /// <summary>
    /// A reset may look repeatable, yet it is sent under the same rule as the upgrades, so an
    /// unclear failure is left for the caller to resolve.
    /// </summary>
    public Task<string> ResetAircraft(
        ISession session,
        string? aircraftId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ResetAircraftAsync(token, aircraftId, canceller)
        );

    public Task<string> UpgradeUserEquipment(
        ISession session,
        string? equipId,
        bool isAuto,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UpgradeUserEquipmentAsync(token, equipId, isAuto, canceller)
        );

    /// <summary>
    /// Lowering is relative too: if one request takes an item from level 6 to 5, a blind repeat
    /// could take it to 4.
    /// </summary>
    public Task<string> DowngradeUserEquipment(
        ISession session,
        string? equipId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.DowngradeUserEquipmentAsync(token, equipId, canceller)
        );

    public Task<string> DownQualityUserEquipment(
        ISession session,
        string? equipId,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.DownQualityUserEquipmentAsync(token, equipId, canceller)
        );

    /// <summary>
    /// The flag states the wanted end state instead of toggling it, so sending isEquip = true twice
    /// for the same pair still asks for the same result. A toggle would need CallOnce.
    /// </summary>
    public Task<string> EquipUserEquipment(
        ISession session,
        string? equipId,
        string? aircraftId,
        bool isEquip,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.EquipUserEquipmentAsync(token, equipId, aircraftId, isEquip, canceller)
        );

    /// <summary>
    /// The equips sequence is captured by reference, not copied here, and a retry hands over the
    /// same instance. Pass a collection that can be enumerated more than once, and leave it
    /// unchanged until the task completes.
    /// </summary>
    public Task<string> MergeUserEquipments(
        ISession session,
        string? equipId,
        IEnumerable<string>? equips,
        string? bsKey,
        bool isAuto,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.MergeUserEquipmentsAsync(token, equipId, equips, bsKey, isAuto, canceller)
        );
}
