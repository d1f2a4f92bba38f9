/*
 * Covers monthly cards, the shop, discounts, supply boxes and items. Lookups use Call and may be
 * sent again after a failure in passing; purchases, claims and item use that takes an amount go
 * through CallOnce, so a lost reply does not lead to paying or spending twice. GetMonthlyCards
 * also renews a session that is close to expiry before it sends its own request, which makes two
 * requests in a row possible. Ids, slots and amounts are forwarded without checks.
 */
namespace Velkin;

// The shop, monthly cards and items.
public sealed partial class Client
{
    /// <summary>
    /// Being async, this reports a null session through the returned task, like the methods that go
    /// straight to Call.
    /// </summary>
    public async Task<string> GetMonthlyCards(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    )
    {
        // The check comes first because IsDueForRefresh reads the session's properties.
        ArgumentNullException.ThrowIfNull(session);
        // The refresh must be awaited before the request: a Session is updated in place, so Call
        // then picks up the new token from the same object. If the refresh fails, its exception
        // ends the method and the cards are not requested. The same retry settings apply to each
        // of the two requests separately.
        if (IsDueForRefresh(session))
            await SessionRefreshAsync(session, null, retryConfiguration, canceller);

        return await Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.GetMonthlyCardsAsync(token, canceller)
        );
    }

    /// <summary>
    /// A purchase whose reply was lost may still have gone through. Reading GetMonthlyCards before
    /// buying again avoids a double purchase.
    /// </summary>
    public Task<string> BuyMonthlyCard(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.BuyMonthlyCardPostAsync(token, id, canceller)
        );

    public Task<string> ClaimMonthlyCard(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimMonthlyCardPostAsync(token, id, canceller)
        );

    /// <summary>
    /// The key is passed on as given and identifies what is claimed; a repeat with the same key is
    /// not assumed to be harmless.
    /// </summary>
    public Task<string> ClaimChapterByKey(
        ISession session,
        string? key,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.ClaimChapterByKey(token, key, canceller));

    /// <summary>
    /// The slot is a plain number with no bounds check here, so the endpoint has to reject one that
    /// does not exist.
    /// </summary>
    public Task<string> ClaimDailyDiscount(
        ISession session,
        int slot,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimDailyDiscount(token, slot, canceller)
        );

    /// <summary>
    /// Takes no slot, so it is not limited to a single offer. A repeat could reset again after the
    /// player has already acted on the first reset, which is why it is sent under the claim rule.
    /// </summary>
    public Task<string> ResetDailyDiscount(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.ResetDailyDiscount(token, canceller));

    /// <summary>
    /// The amount multiplies the harm of a repeat: 10 sent twice could count as 20.
    /// </summary>
    public Task<string> ClaimDrawEvent(
        ISession session,
        int amount,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.ClaimDrawEvent(token, amount, canceller));

    /// <summary>
    /// Both box and claimType shape the claim and are forwarded together. The numbers accepted for
    /// claimType are not defined or checked here.
    /// </summary>
    public Task<string> ClaimSupplyBox(
        ISession session,
        string? box,
        int claimType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimSupplyBox(token, box, claimType, canceller)
        );

    public Task<string> GetShopDataAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetShopDataAsync(token, canceller));

    /// <summary>
    /// The slot counts within this endpoint's own offers, so a slot number from another claim
    /// method should not be reused here without checking the shop data.
    /// </summary>
    public Task<string> ClaimShopDiamondAsync(
        ISession session,
        int slot,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimShopDiamondAsync(token, slot, canceller)
        );

    public Task<string> ClaimShopStarAsync(
        ISession session,
        int slot,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimShopStarAsync(token, slot, canceller)
        );

    /// <summary>
    /// Selects by claimType where the diamond and star claims select by slot. Both are ints, so the
    /// compiler will not catch one passed for the other.
    /// </summary>
    public Task<string> ClaimShopFuelAsync(
        ISession session,
        int claimType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimShopFuel(token, claimType, canceller)
        );

    /// <summary>
    /// After an error that leaves the outcome open, compare the inventory before buying again,
    /// since the item may already have been delivered.
    /// </summary>
    public Task<string> BuyShopItemAsync(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.BuyShopItemAsync(token, id, canceller));

    /// <summary>
    /// Leaving type out passes an empty string, which is not the same argument as an explicit null.
    /// </summary>
    public Task<string> GetItemsAsync(
        ISession session,
        string? type = "",
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetItemsAsync(token, type, canceller));

    public Task<string> GetItemAsync(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetItemAsync(token, id, canceller));

    /// <summary>
    /// Using 3 of an item twice could consume 6, so this goes through CallOnce. The amount is not
    /// checked against what the player owns; GetInventoryAsync can be read first.
    /// </summary>
    public Task<string> UseItemAsync(
        ISession session,
        string? id,
        int amount,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.UseItemAsync(token, id, amount, canceller)
        );

    public Task<string> GetInventoryAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetInventoryAsync(token, canceller));

    public Task<string> UseItemAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetInventoryAsync(token, canceller));
}
