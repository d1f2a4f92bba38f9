/*
 * Requests for rankings, endless mode and boss fights, each returning the server's reply as text.
 * Numbers and names are placed in the path or query by the shared template helpers, and no method
 * here sends a body. The verb does not tell reads from actions, since claiming points and starting
 * a boss fight are GETs too.
 */
namespace Velkin;

// Endless mode, boss fights and rankings.
public sealed partial class ApiClient
{
    public Task<string> GetRankingAsync(
        string? bearerToken,
        string? rankingType,
        CancellationToken? cancellationToken = null
    ) => Get($"/ranking/{rankingType}", bearerToken, cancellationToken);

    /// <summary>
    /// A slash inside rankingType is escaped, so "myrank" always remains the segment after it.
    /// </summary>
    public Task<string> GetMyRankingsAsync(
        string? bearerToken,
        string? rankingType,
        CancellationToken? cancellationToken = null
    ) => Get($"/ranking/{rankingType}/myrank", bearerToken, cancellationToken);

    /// <summary>
    /// The amount claimed travels in the path: 50 asks for /endless/point/50.
    /// </summary>
    public Task<string> ClaimEndlessPoint(
        string? bearerToken,
        int amount,
        CancellationToken? cancellationToken = null
    ) => Get($"/endless/point/{amount}", bearerToken, cancellationToken);

    public Task<string> EndlessMap(string? bearerToken, int level, CancellationToken? cancellationToken = null) =>
        Get($"/endless/map/{level}", bearerToken, cancellationToken);

    /// <summary>
    /// The list becomes one comma-separated term, so levels 3 and 5 give levels=3,5 and an empty
    /// list gives an empty term. A null list fails with an ArgumentException, which async and await
    /// deliver through the task.
    /// </summary>
    public async Task<string> EndlessMaps(
        string? bearerToken,
        IEnumerable<int>? levels,
        CancellationToken? cancellationToken = null
    ) => await Get($"/endless/maps?levels={Required(levels)}", bearerToken, cancellationToken);

    public Task<string> EndlessSkills(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/endless/skills", bearerToken, cancellationToken);

    public Task<string> GetCurrentBossFightSeason(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/bossfight/current_season", bearerToken, cancellationToken);

    public Task<string> GetBossFightShopItems(
        string? bearerToken,
        int season,
        CancellationToken? cancellationToken = null
    ) => Get($"/bossfight/{season}/shop_items", bearerToken, cancellationToken);

    public Task<string> StartBossFightMode(string? bearerToken, CancellationToken? cancellationToken = null) =>
        Get($"/bossfight/start", bearerToken, cancellationToken);

    /// <summary>
    /// The damage goes in the query of a PUT, unlike the wave of EndlessGameAsync, which is a path
    /// segment of a POST.
    /// </summary>
    public Task<string> FinishBossFightGameAsync(
        string? bearerToken,
        int totalDamage,
        CancellationToken? cancellationToken = null
    ) => Put($"/bossfight/finish?total_damage={totalDamage}", bearerToken, cancellationToken);

    public Task<string> EndlessGameAsync(
        string? bearerToken,
        int lastWave,
        CancellationToken? cancellationToken = null
    ) => Post($"/endless/finish/{lastWave}", bearerToken, cancellationToken);
}
