/*
 * Requests that look up and claim rewards, quests and achievements. Claims differ in verb and in
 * where they name their target: some put an id in the path, others describe the claim in a body.
 * The two claims that use EncodedId refuse a null id and percent-encode more characters than an
 * ordinary path value gets.
 */
namespace Velkin;

// Rewards, quests and achievements.
public sealed partial class ApiClient
{
    public Task<string> GetMyDailyReward(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/account/daily_rewards", bearerToken, cancellationToken);

    /// <summary>
    /// EncodedId throws on null while the template is being built. The async wrapper turns that
    /// into a failed task; returning Post's task directly would throw at the call.
    /// </summary>
    public async Task<string> ClaimRewardDataRewardClaim_id_postAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => await Post($"/reward/claim/{EncodedId(id)}", bearerToken, cancellationToken);

    /// <summary>
    /// Shares its address with the claim by id, but has no id segment; the body tells what is
    /// claimed.
    /// </summary>
    public Task<string> ClaimRewardData(
        string? bearerToken,
        string? body,
        CancellationToken? cancellationToken = null
    ) => Post($"/reward/claim", bearerToken, cancellationToken, body);

    public Task<string> ClaimGrowthRewardAsync(
        string? bearerToken,
        string? id,
        int index,
        CancellationToken? cancellationToken = null
    ) => Get($"/growth/claim/{id}/{index}", bearerToken, cancellationToken);

    public Task<string> ClaimPiggyRewardAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => Get($"/piggy/claim/{id}", bearerToken, cancellationToken);

    public Task<string> GameEndAsync(string? bearerToken, string? body, CancellationToken? cancellationToken = null) =>
        Post($"/reward/stage", bearerToken, cancellationToken, body);

    /// <summary>
    /// isQuick is written as True or False in the path, and ClaimIdleRewardAsync must be given the
    /// same value to address the same kind of reward.
    /// </summary>
    public Task<string> GetIdleRewardAsync(
        string? bearerToken,
        bool isQuick,
        CancellationToken? cancellationToken = null
    ) => Get($"/account/idle_reward/get/{isQuick}", bearerToken, cancellationToken);

    public Task<string> ClaimIdleRewardAsync(
        string? bearerToken,
        bool isQuick,
        CancellationToken? cancellationToken = null
    ) => Put($"/account/idle_reward/claim/{isQuick}", bearerToken, cancellationToken);

    /// <summary>
    /// Null and empty both mean no filter, and the type term is then left out altogether instead of
    /// being sent empty.
    /// </summary>
    public Task<string> GetQuestDataAsync(
        string? bearerToken,
        string? type,
        CancellationToken? cancellationToken = null
    ) =>
        string.IsNullOrEmpty(type)
            ? Get($"/quest/", bearerToken, cancellationToken)
            : Get($"/quest/?type={type}", bearerToken, cancellationToken);

    /// <summary>
    /// Reserved characters are encoded as well: an id of "a:b" is sent as /quest/claim/a%3Ab.
    /// </summary>
    public async Task<string> ClaimQuestDataQuestClaim_id_postAsync(
        string? bearerToken,
        string? id,
        CancellationToken? cancellationToken = null
    ) => await Post($"/quest/claim/{EncodedId(id)}", bearerToken, cancellationToken);

    public Task<string> GetAchievementDataAsync(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/achievement/", bearerToken, cancellationToken);
}
