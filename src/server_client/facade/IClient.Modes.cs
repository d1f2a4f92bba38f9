/*
 * Lets the game fetch rankings and play through endless mode and boss fights, reporting results as
 * plain numbers. No call hands over a typed handle for a run: FinishBossFightGame takes the damage
 * but no id of the fight that StartBossFightMode began. Calling them in the right order, on the
 * right session, is therefore up to the caller.
 */
namespace Velkin;

// Endless mode, boss fights and rankings.
public partial interface IClient
{
    Task<string> GetRanking(
        ISession session,
        string? rankingType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetMyRankings(
        ISession session,
        string? rankingType,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> EndlessMap(
        ISession session,
        int level,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Asks for several levels at once: levels 1, 2 and 3 take one call here and three of
    /// EndlessMap.
    /// </summary>
    Task<string> EndlessMaps(
        ISession session,
        IEnumerable<int>? levels,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> EndlessSkills(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimEndlessPoint(
        ISession session,
        int amount,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetCurrentBossFightSeason(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> StartBossFightMode(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// The damage has to fit an int, so a total kept in a long needs a range check first. An
    /// unchecked cast would turn 3,000,000,000 into -1,294,967,296.
    /// </summary>
    Task<string> FinishBossFightGame(
        ISession session,
        int totalDamage,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> FinishEndless(
        ISession session,
        int lastWave,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>Not offered: throws at the call and sends nothing.</summary>
    Task<string> GetBossFightShopItems(
        ISession session,
        int season,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
