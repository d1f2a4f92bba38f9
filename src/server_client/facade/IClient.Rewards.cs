/*
 * Pairs the reads that show rewards, quests and achievements with the calls that claim them. A
 * claim that fails after it may have reached the server is left open, so the caller should read
 * the state again before claiming once more.
 */
namespace Velkin;

// Rewards, quests and achievements.
public partial interface IClient
{
    Task<string> GetMyDailyReward(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimQuestReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// The index goes with the id. Its type sets no range, so even -1 compiles.
    /// </summary>
    Task<string> ClaimGrowthReward(
        ISession session,
        string? id,
        int index,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> ClaimPiggyReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GameEnd(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetIdleReward(
        ISession session,
        bool isQuick,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Pass the same isQuick as to GetIdleReward, or the claim concerns another choice than the one
    /// just shown.
    /// </summary>
    Task<string> ClaimIdleReward(
        ISession session,
        bool isQuick,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    /// <summary>
    /// Because questType comes before the retry configuration, a caller who leaves it out must name
    /// the next argument: (session, retryConfiguration: config) compiles, (session, config) does
    /// not.
    /// </summary>
    Task<string> GetQuestDataAsync(
        ISession session,
        string? questType = "",
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );

    Task<string> GetAchievementDataAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    );
}
