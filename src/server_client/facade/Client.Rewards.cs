namespace Velkin;

// Rewards, quests and achievements.
public sealed partial class Client
{
    public Task<string> GetMyDailyReward(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, token => api.GetMyDailyReward(token, canceller));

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
            token => api.ClaimRewardDataRewardClaim_id_postAsync(token, id, canceller)
        );

    public Task<string> ClaimRewardData(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, token => api.ClaimRewardData(token, body, canceller));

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
            token => api.ClaimQuestDataQuestClaim_id_postAsync(token, id, canceller)
        );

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
            token => api.ClaimGrowthRewardAsync(token, id, index, canceller)
        );

    public Task<string> ClaimPiggyReward(
        ISession session,
        string? id,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, token => api.ClaimPiggyRewardAsync(token, id, canceller));

    public Task<string> GameEnd(
        ISession session,
        string? body,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, token => api.GameEndAsync(token, body, canceller));

    public Task<string> GetIdleReward(
        ISession session,
        bool isQuick,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, token => api.GetIdleRewardAsync(token, isQuick, canceller));

    public Task<string> ClaimIdleReward(
        ISession session,
        bool isQuick,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => CallOnce(session, retryConfiguration, canceller, token => api.ClaimIdleRewardAsync(token, isQuick, canceller));

    public Task<string> GetQuestDataAsync(
        ISession session,
        string? questType = "",
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, token => api.GetQuestDataAsync(token, questType, canceller));

    public Task<string> GetAchievementDataAsync(
        ISession session,
        RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default
    ) => Call(session, retryConfiguration, canceller, token => api.GetAchievementDataAsync(token, canceller));
}
