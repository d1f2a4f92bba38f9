/*
 * Carries game facts to analytics: ZorthTracking listens on the bus for the record structs here
 * and turns them into events, user properties or saved counters, while the sealed records are
 * plain data carriers.
 */
namespace Vuvedi.Tracking;

/// <summary>Asks the hub to send an event as it stands.</summary>
public readonly record struct TrackingCommandSendData(string eventName, EventParameters dictParam);

/// <summary>
/// A true isResume makes ZorthTracking keep the current session number and send no MAP_START.
/// </summary>
public readonly record struct StartPlayEvent(bool isResume, SaveLevelData? playData = null);

public readonly record struct FirstWinMapEvent(int map);

public readonly record struct AdImpressionGotRewardEvent(string platform);

public readonly record struct InfoCharacterChanged(int currentHp, int currentPower);

public readonly record struct ReRollCardEvent(bool isCheat);

public readonly record struct IapPurchaseDoneEvent(
    string productId,
    string transitionId,
    decimal revenue,
    string currency
);

public sealed record AbilitySelectInfo(int id, int level, bool isPassive);

public sealed record FbPropInfo(string key, string value);

public sealed record FbEventInfo(string eventName, EventParameters dictValue, SdkType sdkType);
