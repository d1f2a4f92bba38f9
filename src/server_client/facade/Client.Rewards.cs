/*
 * Reads and claims rewards, quests and achievements, with one endpoint call per method. The
 * methods that look something up use Call and may be repeated after a failure in passing. The
 * claims and the end-of-game report use CallOnce, so a reward granted just before the reply was
 * lost is not asked for again automatically. After such an error the caller has to find out what
 * was granted before claiming again.
 */
namespace Velkin;

// Rewards, quests and achievements.
public sealed partial class Client
{
    public Task<string> GetMyDailyReward(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetMyDailyReward(token, canceller));

    /// <summary>
    /// The id is the sole thing that names the reward, and it is forwarded without a check, null
    /// included.
    /// </summary>
    public Task<string> ClaimReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimRewardDataRewardClaim_id_postAsync(token, id, canceller)
        );

    /// <summary>
    /// Takes a ready-made body where ClaimReward takes an id. It is not parsed or validated here,
    /// so the caller is responsible for its format.
    /// </summary>
    public Task<string> ClaimRewardData(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.ClaimRewardData(token, body, canceller));

    public Task<string> ClaimQuestReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimQuestDataQuestClaim_id_postAsync(token, id, canceller)
        );

    /// <summary>
    /// The reward is addressed by two values, id and index. Neither is range-checked here, so an
    /// index of -1 would travel to the endpoint as it is.
    /// </summary>
    public Task<string> ClaimGrowthReward(
        ISession session,
        string? id,
        int index,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimGrowthRewardAsync(token, id, index, canceller)
        );

    public Task<string> ClaimPiggyReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimPiggyRewardAsync(token, id, canceller)
        );

    /// <summary>
    /// A finished game may pay out, so the report counts as a claim: sending the same body twice
    /// could credit one game twice.
    /// </summary>
    public Task<string> GameEnd(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, (api, token) => api.GameEndAsync(token, body, canceller));

    /// <summary>
    /// Looks up the idle reward and may be repeated, whereas ClaimIdleReward takes it and may not.
    /// Keep the two on their separate runners even though their parameters match.
    /// </summary>
    public Task<string> GetIdleReward(
        ISession session,
        bool isQuick,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(session, retryConfiguration, canceller, (api, token) => api.GetIdleRewardAsync(token, isQuick, canceller));

    /// <summary>
    /// Pass the same isQuick value as in the lookup if the claim is meant to match what
    /// GetIdleReward reported.
    /// </summary>
    public Task<string> ClaimIdleReward(
        ISession session,
        bool isQuick,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        CallOnce(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.ClaimIdleRewardAsync(token, isQuick, canceller)
        );

    /// <summary>
    /// Leaving questType out passes an empty string, while an explicit null is passed on as null.
    /// </summary>
    public Task<string> GetQuestDataAsync(
        ISession session,
        string? questType = "",
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) =>
        Call(
            session,
            retryConfiguration,
            canceller,
            (api, token) => api.GetQuestDataAsync(token, questType, canceller)
        );

    public Task<string> GetAchievementDataAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, (api, token) => api.GetAchievementDataAsync(token, canceller));
}
