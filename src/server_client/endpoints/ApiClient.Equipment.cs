/*
 * Requests that read and change the aircraft and equipment of the account whose bearer token is
 * given. Most changes are PUTs that say all they have to say in the path and query, while the
 * plain updates also carry a body. Ids are escaped when the template is filled in, and a null id
 * is written as empty text. The merge of equipment is built apart from the rest, because its query
 * leaves out terms that have no value.
 */
namespace Velkin;

// The player's aircraft and equipment.
public sealed partial class ApiClient
{
    public Task<string> GetAircraftInUseAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/aircraft_inuse", bearerToken, cancellationToken);

    public Task<string> GetOwnedAircraftAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/aircraft", bearerToken, cancellationToken);

    public Task<string> GetOwnedEquipmentsAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/equipment", bearerToken, cancellationToken);

    public Task<string> UpdateUserAircraftAsync(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/aircraft", bearerToken, cancellationToken, body);

    public Task<string> UpdateUserEquipmenttAsync(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/equipment", bearerToken, cancellationToken, body);

    /// <summary>
    /// No body is passed, so the aircraft named in the path is all that the server is told.
    /// </summary>
    public Task<string> MergeAircraftAsync(
        string? bearerToken,
        string? aircraftID,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/merge_aircraft/{aircraftID}", bearerToken, cancellationToken);

    /// <summary>
    /// A bool is written in the .NET way, with a capital: id 42 with isAuto true gives
    /// /account/upgrade_aircraft/42?is_auto=True.
    /// </summary>
    public Task<string> UpgradeAircraftAsync(
        string? bearerToken,
        string? ownedAircraftId,
        bool isAuto,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/upgrade_aircraft/{ownedAircraftId}?is_auto={isAuto}", bearerToken, cancellationToken);

    public Task<string> EvolveAircraftAsync(
        string? bearerToken,
        string? ownedAircraftId,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/evolve_aircraft/{ownedAircraftId}", bearerToken, cancellationToken);

    public Task<string> ResetAircraftAsync(
        string? bearerToken,
        string? ownedAircraftId,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/reset_aircraft/{ownedAircraftId}", bearerToken, cancellationToken);

    /// <summary>
    /// Names one piece of equipment in the path, where UpdateUserEquipmenttAsync leaves it to the
    /// body to say what changes.
    /// </summary>
    public Task<string> UpdateSingleUserEquipmentAsync(
        string? bearerToken,
        string? equipId,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/single_equipment/{equipId}", bearerToken, cancellationToken, body);

    public Task<string> UpgradeUserEquipmentAsync(
        string? bearerToken,
        string? id,
        bool isAuto,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/equipment/upgrade/{id}?is_auto={isAuto}", bearerToken, cancellationToken);

    public Task<string> DowngradeUserEquipmentAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/equipment/downgrade/{id}", bearerToken, cancellationToken);

    public Task<string> DownQualityUserEquipmentAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/equipment/down_quality/{id}", bearerToken, cancellationToken);

    /// <summary>
    /// The ampersand stands before the question mark, so it belongs to the path and does not
    /// separate query terms. Equipment 12 and aircraft 7 give
    /// /account/equipment/equip_to_aircraft/12&amp;7?is_equip=True.
    /// </summary>
    public Task<string> EquipUserEquipmentAsync(
        string? bearerToken,
        string? equipId,
        string? aircraftId,
        bool isEquip,
        CancellationToken? cancellationToken = null
    ) =>
        Put(
            $"/account/equipment/equip_to_aircraft/{equipId}&{aircraftId}?is_equip={isEquip}",
            bearerToken,
            cancellationToken
        );

    /// <summary>
    /// Being async matters: an error raised while the query is built, for instance by enumerating
    /// equips, arrives through the task and not at the call.
    /// </summary>
    public async Task<string> MergeUserEquipmentsAsync(
        string? bearerToken,
        string? id,
        IEnumerable<string>? equips,
        string? bsKey,
        bool isAuto,
        CancellationToken? cancellationToken = null
    )
    {
        // Null terms are dropped, but an empty string stays as a term without a value. Id "a" with
        // equips "b" and "c" and no key gives main_equip_id=a&equips=b,c& with each list item
        // escaped before the commas join them.
        var query = RequestTarget.OptionalTerms(("main_equip_id", id), ("equips", equips), ("bs_key", bsKey));
        // This path is an ordinary string and gets no escaping from a template, which is enough
        // for a bool. A value of free text would need RequestTarget.From.
        return await PostOrPutToUrl(
            $"/account/equipment/merge/{isAuto}",
            "PUT",
            bearerToken,
            null,
            cancellationToken,
            query
        );
    }
}
