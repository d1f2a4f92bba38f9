/*
 * Groups the calls that sell, hand out or use up things with the reads that show what is on offer
 * or owned. A call without its own retry configuration falls back to GlobalRetryConfiguration, and
 * if that is null too, its first failure is final. GetMonthlyCards can renew the session while
 * AutoRefreshSession is on; for the other calls the caller sees to it.
 */
namespace Velkin;

// The shop, monthly cards and items.
public partial interface IClient
{
    /// <summary>The one operation that first refreshes a session that is about to expire.</summary>
    Task<string> GetMonthlyCards(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Buying spends something, so a timeout is handed to the caller instead of being tried again.
    /// The card may have been bought all the same.
    /// </summary>
    Task<string> BuyMonthlyCard(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimMonthlyCard(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimChapterByKey(
        ISession session,
        string? key,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimDailyDiscount(
        ISession session,
        int slot,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ResetDailyDiscount(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimDrawEvent(
        ISession session,
        int amount,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimSupplyBox(
        ISession session,
        string? box,
        int claimType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetShopDataAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimShopDiamondAsync(
        ISession session,
        int slot,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimShopStarAsync(
        ISession session,
        int slot,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Takes a claimType where ClaimShopDiamondAsync and ClaimShopStarAsync take a slot. Both are
    /// ints, so a slot passed here by mistake compiles.
    /// </summary>
    Task<string> ClaimShopFuelAsync(
        ISession session,
        int claimType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> BuyShopItemAsync(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Narrows by type, while GetItemAsync looks up one id. The names differ by one letter and both
    /// accept (session, "x"), so a mix-up compiles.
    /// </summary>
    Task<string> GetItemsAsync(
        ISession session,
        string? type = "",
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetItemAsync(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Needs both the id and the amount to be chosen by the compiler. UseItemAsync(session, null,
    /// 1) comes here, but UseItemAsync(session, null) binds to the overload without an item, where
    /// the null is the retry configuration.
    /// </summary>
    Task<string> UseItemAsync(
        ISession session,
        string? id,
        int amount,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetInventoryAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>Without an item nothing is used: this asks for the inventory.</summary>
    Task<string> UseItemAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
