using Vexa.DataModels;

namespace Vexa;

/// <summary>
/// What the shell asks of the game server. Only the sign-ins send anything; the requests with an empty body have no
/// endpoint behind them, and their callers count on getting no answer.
/// </summary>
public static class Protocol
{
    static readonly RunLocal<Quests?> quests = new();

    /// <summary>The quests that the quest dialog lists.</summary>
    public static Quests? questDatas
    {
        get => quests.Value;
        set => quests.Value = value;
    }

    /// <summary>All configuration ships with the game, so the answer comes at once.</summary>
    public static void Get_AllGameConfig(Action? callback) => callback?.Invoke();

    public static void Post_AuthenticateDeviceAsync(string deviceId, Action<bool>? callback) =>
        SignIn(client => client.AuthenticateDeviceAsync(deviceId), callback);

    public static void Post_AuthenticateFacebookAsync(string fbToken, Action<bool>? callback) =>
        SignIn(client => client.AuthenticateFacebookAsync(fbToken), callback);

    public static void Post_AuthenticateGoogleAsync(string ggToken, Action<bool>? callback) =>
        SignIn(client => client.AuthenticateGoogleAsync(ggToken), callback);

    public static void Put_LinkGoogleAccountAsync(Action<UserLinkedData>? callback) { }

    public static void Put_LinkFacebookAccountAsync(Action<UserLinkedData>? callback) { }

    public static void Put_SelectProfile(
        int changeProfile,
        string? linkedRefId,
        Action<UserUpdateProfileData>? callback
    ) { }

    public static void Get_InventoryItemsAsync(Action<List<DataModels.InventoryItem>>? callback) { }

    public static void Get_AllItemsAsync() { }

    public static void Put_UseItemAsync(string itemid, int amount) { }

    public static void Get_QuestsAsync(Action? callback, string questType = Constants.Daily) { }

    public static void Claim_QuestAsync(Action<Quest>? callback, string quest_id) { }

    public static void Get_AchievementAsync(Action? callback) { }

    public static void Get_ShopDataAsync(Action? callback) { }

    public static void Put_BuyShopItemAsync(Action? callback, string itemId) { }

    // Nobody waits for this: a failure goes to the engine's log, and the callback is not made.
    static async void SignIn(Func<Velkin.IClient, Task<Velkin.ISession>> authenticate, Action<bool>? callback)
    {
        var client =
            GameCore.GetInstance().Client ?? throw new InvalidOperationException("There is no server client yet.");
        var session = await authenticate(client);
        callback?.Invoke(session is Velkin.Session);
    }
}
