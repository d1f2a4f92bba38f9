/*
 * Serves rankings, endless mode and boss fights, each method passing one endpoint call to the
 * shared runners. Rankings, maps, skills and the current season are reads and use Call, which may
 * repeat them after a failure in passing. Starting a boss fight, reporting a result and claiming
 * points use CallOnce, since the server may already have counted a request whose reply was lost.
 * The boss-fight shop is the exception: it sends nothing and throws at once.
 */
namespace Velkin;

// Endless mode, boss fights and rankings.
public sealed partial class Client
{
    /// <summary>
    /// The ranking type is passed on unchecked, so an unknown or null value is left to the endpoint
    /// to handle.
    /// </summary>
    public Task<string> GetRanking(
        ISession session,
        string? rankingType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.GetRankingAsync(token, rankingType, canceller)
        );

    public Task<string> GetMyRankings(
        ISession session,
        string? rankingType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.GetMyRankingsAsync(token, rankingType, canceller)
        );

    public Task<string> EndlessMap(
        ISession session,
        int level,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.EndlessMap(token, level, canceller));

    /// <summary>
    /// Asks for several levels in one request, where EndlessMap asks for one. The sequence is not
    /// copied here and a retry passes the same instance again, so a one-shot iterator would not
    /// suit it.
    /// </summary>
    public Task<string> EndlessMaps(
        ISession session,
        IEnumerable<int>? levels,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.EndlessMaps(token, levels, canceller));

    public Task<string> EndlessSkills(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.EndlessSkills(token, canceller));

    /// <summary>
    /// The amount makes a repeat costly: claiming 50 twice could credit 100. No range check happens
    /// here, so zero and negative amounts are forwarded as well.
    /// </summary>
    public Task<string> ClaimEndlessPoint(
        ISession session,
        int amount,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimEndlessPoint(token, amount, canceller)
        );

    public Task<string> GetCurrentBossFightSeason(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetCurrentBossFightSeason(token, canceller));

    /// <summary>
    /// Starting changes state on the server, so after an unclear failure the caller decides whether
    /// to try again. Reading the season with GetCurrentBossFightSeason has no such limit.
    /// </summary>
    public Task<string> StartBossFightMode(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.StartBossFightMode(token, canceller));

    /// <summary>
    /// The damage is an int and is sent as given, so a caller that sums hits in a wider type must
    /// bring the total into range before calling.
    /// </summary>
    public Task<string> FinishBossFightGame(
        ISession session,
        int totalDamage,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.FinishBossFightGameAsync(token, totalDamage, canceller)
        );

    /// <summary>
    /// Reports the end of a run under the same rule as FinishBossFightGame: an error after sending
    /// does not prove that the result went uncounted.
    /// </summary>
    public Task<string> FinishEndless(
        ISession session,
        int lastWave,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.EndlessGameAsync(token, lastWave, canceller)
        );

    /// <summary>
    /// This throws while the call is being made, not through the returned task, so a try block has
    /// to enclose the call itself and not just a later await. None of the arguments are looked at
    /// first.
    /// </summary>
    public Task<string> GetBossFightShopItems(
        ISession session,
        int season,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => throw new NotImplementedException("The client does not offer the boss-fight shop.");
}
