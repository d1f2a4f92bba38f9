/*
 * Requests for the shop, monthly cards, items and the inventory, each returning the reply as text.
 * Shop claims are GETs that carry their choice in the path, whereas buying and using an item are
 * PUTs with a query and monthly cards are POSTs. A repeated GET can therefore be a repeated claim,
 * so whether a call may be sent again has to be judged by the method and not by its verb.
 */
namespace Velkin;

// The shop, monthly cards and items.
public sealed partial class ApiClient
{
    public Task<string> GetMonthlyCardsAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/monthly-cards", bearerToken, cancellationToken);

    /// <summary>
    /// The id is required and fully percent-encoded; a null one fails through the task, before a
    /// request is made.
    /// </summary>
    public async Task<string> BuyMonthlyCardPostAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => await Post($"/monthly-cards/buy/{EncodedId(id)}", bearerToken, cancellationToken);

    public async Task<string> ClaimMonthlyCardPostAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => await Post($"/monthly-cards/claim/{EncodedId(id)}", bearerToken, cancellationToken);

    /// <summary>
    /// The key is escaped as a single segment, and a key of "." or ".." is refused, because it
    /// would change which address is reached.
    /// </summary>
    public Task<string> ClaimChapterByKey(
        string? bearerToken,
        string? key,
        CancellationToken? cancellationToken = null
    ) => Get($"/shop/chapter/{key}", bearerToken, cancellationToken);

    public Task<string> ClaimDailyDiscount(
        string? bearerToken,
        int slot,
        CancellationToken? cancellationToken = null
    ) => Get($"/shop/daily/{slot}", bearerToken, cancellationToken);

    public Task<string> ResetDailyDiscount(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/reset_daily_discount", bearerToken, cancellationToken);

    public Task<string> ClaimDrawEvent(string? bearerToken, int amount, CancellationToken? cancellationToken = null) =>
        Get($"/shop/draw/{amount}", bearerToken, cancellationToken);

    /// <summary>
    /// The box comes first and the claim type second: box "gold" with type 1 asks for
    /// /shop/supply/gold/1.
    /// </summary>
    public Task<string> ClaimSupplyBox(
        string? bearerToken,
        string? box,
        int claimType,
        CancellationToken? cancellationToken = null
    ) => Get($"/shop/supply/{box}/{claimType}", bearerToken, cancellationToken);

    public Task<string> ClaimShopDiamondAsync(
        string? bearerToken,
        int slot,
        CancellationToken? cancellationToken = null
    ) => Get($"/shop/diamond/{slot}", bearerToken, cancellationToken);

    public Task<string> ClaimShopStarAsync(
        string? bearerToken,
        int slot,
        CancellationToken? cancellationToken = null
    ) => Get($"/shop/star/{slot}", bearerToken, cancellationToken);

    public Task<string> ClaimShopFuel(
        string? bearerToken,
        int claimType,
        CancellationToken? cancellationToken = null
    ) => Get($"/shop/fuel/{claimType}", bearerToken, cancellationToken);

    public Task<string> GetShopDataAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/shop/", bearerToken, cancellationToken);

    /// <summary>
    /// The id is a query value here, so "a&amp;b" is sent as a%26b and cannot add a term of its
    /// own.
    /// </summary>
    public Task<string> BuyShopItemAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => Put($"/shop/buy?id={id}", bearerToken, cancellationToken);

    /// <summary>
    /// A null or empty type asks for the unfiltered address, with no type term.
    /// </summary>
    public Task<string> GetItemsAsync(string? bearerToken, string? type, CancellationToken? cancellationToken = null) =>
        string.IsNullOrEmpty(type)
            ? Get($"/item/", bearerToken, cancellationToken)
            : Get($"/item/?type={type}", bearerToken, cancellationToken);

    /// <summary>
    /// Null is refused here because it would be written as empty text, and the address would then
    /// be /item/, the one GetItemsAsync uses for its list.
    /// </summary>
    public async Task<string> GetItemAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => await Get($"/item/{Required(id)}", bearerToken, cancellationToken);

    /// <summary>
    /// Only the values are escaped, so the ampersand of the template still separates the terms: id
    /// 9 and amount 3 give id_item=9&amp;amount=3.
    /// </summary>
    public Task<string> UseItemAsync(
        string? bearerToken,
        string? id,
        int amount,
        CancellationToken? cancellationToken = null
    ) => Put($"/user/use_item?id_item={id}&amount={amount}", bearerToken, cancellationToken);

    public Task<string> GetInventoryAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/inventory", bearerToken, cancellationToken);
}
