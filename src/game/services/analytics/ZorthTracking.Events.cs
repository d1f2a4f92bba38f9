/*
 * Turns game messages from the bus into analytics events, user properties and saved counters.
 * Enabling the component registers it for its message types and disabling removes it, both through
 * SetListening. A fresh StartPlayEvent opens a play session by raising sessionPlayID and clearing
 * timePlay; ResultWinEvent or ResultLoseEvent later reports that session from the shared Tracking
 * data, so the abilities, equipment and battle figures must be filled in there by then.
 */
using System.Globalization;

namespace Vuvedi.Tracking;

public sealed partial class ZorthTracking
    : IListener<ResultWinEvent>,
        IListener<ResultLoseEvent>,
        IListener<AccountLevelUpEvent>,
        IListener<MissionData.MissionCompletedEvent>,
        IListener<AfterUnlockMapEvent>,
        IListener<BehaviorInventoryEvent>,
        IListener<TrackingCommandSendData>,
        IListener<StartPlayEvent>,
        IListener<FirstWinMapEvent>,
        IListener<AdImpressionGotRewardEvent>,
        IListener<InfoCharacterChanged>,
        IListener<ReRollCardEvent>,
        IListener<IapPurchaseDoneEvent>
{
    const int FirstWinMap = 2;

    /// <summary>
    /// Set by a resumed StartPlayEvent and not cleared by a later fresh one, since OnEvent combines
    /// with |=. While it is set, IsStartLogGamePlay answers false.
    /// </summary>
    bool _resumingData;

    /// <summary>
    /// Answers "Dev" without a data manager, and -1 as text when the manager has no map.
    /// </summary>
    public static string GetCurrentMap() =>
        Vuvedi.Data.DataManager.Instance is not { } manager ? "Dev" : Text(manager.map?.mapCurrent ?? -1);

    public static void CollectDataMap(EventParameters parameters) => parameters[EVENT_PARAM.MAP_ID] = GetCurrentMap();

    public bool IsStartLogGamePlay() => !_resumingData;

    public void OnEvent(ResultWinEvent message)
    {
        LogEventMapEnd(win: "1");
        LogEvent_AF($"af_complete_map_{GetCurrentMap()}");
    }

    public void OnEvent(ResultLoseEvent message)
    {
        // The win codes are "1" for a win, "2" for giving up and "0" for a defeat. A loss reports
        // the wave before the map; a win reports only the map here.
        string win = message.isGiveUp ? "2" : "0";
        LogEventWaveEnd(win);
        LogEventMapEnd(win);
    }

    public void OnEvent(AfterUnlockMapEvent message)
    {
        // Unlocking map 2 sends FIRST_WIN; unlocking map 3 sends nothing.
        if (message.map == FirstWinMap)
            LogEvent_FB(EVENT_NAME.FIRST_WIN, new() { [EVENT_PARAM.MAP_ID] = Text(message.map) });
    }

    public void OnEvent(MissionData.MissionCompletedEvent message) =>
        LogEvent_FB(EVENT_NAME.DAILY_MISSION, new() { [EVENT_PARAM.MISSION_ID] = message.missionId });

    public void OnEvent(AccountLevelUpEvent message)
    {
        Tracking.accountLevel = message.newLevel;
        SetProperty(FirebasePropKey.ACCOUNT_LEVEL, Text(message.newLevel));
        DataPlayer.SaveData();
    }

    public void OnEvent(TrackingCommandSendData message) => LogEvent_FB(message.eventName, message.dictParam);

    public void OnEvent(BehaviorInventoryEvent message)
    {
        // Relies on the enum's order: values from Upgrade to QuickUpgrade pass, and the rest are
        // ignored.
        if (message.behaviorType is < BehaviorType.Upgrade or > BehaviorType.QuickUpgrade)
            return;

        // A merge of gems is about no single slot.
        if (message is { behaviorType: BehaviorType.Merge, currentSlot: null })
            return;

        if (message.currentSlot is not { } slot || slot.GetItem() is not { } item)
        {
            Log.Error("Tracking equipment should not null");
            return;
        }

        // The action is numbered by its distance from Upgrade: Upgrade sends 1, the next enum
        // value 2, so moving enum members changes the numbers sent. A missing level sends 0, and a
        // missing or empty rarity sends "Unknown".
        LogEvent_FB(
            EVENT_NAME.UPGRADE_EQUIP,
            new()
            {
                [EVENT_PARAM.ITEM_CATEGORY] = item.category?.ID,
                [EVENT_PARAM.ITEM_ID] = item.ID,
                [EVENT_PARAM.INVENTORY_ACTION] = Text(message.behaviorType - BehaviorType.Upgrade + 1),
                [EVENT_PARAM.LEVEL] = Text(slot.dataExtend?.Level ?? 0),
                [EVENT_PARAM.RARITY] = slot.dataExtend is ItemInstance { Rarity: { Length: > 0 } rarity }
                    ? rarity
                    : "Unknown",
            }
        );
    }

    public void OnEvent(StartPlayEvent message)
    {
        _resumingData |= message.isResume;
        if (message.isResume)
            return;

        // Raised before the event is built, so MAP_START and the later end events share a number:
        // after session 4, the new one is 5 in both.
        Tracking.sessionPlayID++;
        Tracking.timePlay = 0;
        LogEvent_FB(
            EVENT_NAME.MAP_START,
            new() { [EVENT_PARAM.MAP_ID] = GetCurrentMap(), [EVENT_PARAM.STAGE_ID] = Text(Tracking.sessionPlayID) }
        );
    }

    public void OnEvent(FirstWinMapEvent message) => SetPropMaxStage(message.map);

    public void OnEvent(AdImpressionGotRewardEvent message)
    {
        Preferences.SetInt(PlayerPrefKey.TOTAL_ADS_VIEW, TotalAdsView + 1);
        Preferences.SetString(PlayerPrefKey.TOTAL_ADS_REVENUE, TotalAdsRevenue);
        Preferences.Flush();
        SetProperty(FirebasePropKey.IAA_COUNT, Text(TotalAdsView));
    }

    public void OnEvent(InfoCharacterChanged message)
    {
        RaiseRecord(ref Tracking.highestHp, message.currentHp, FirebasePropKey.HIGHEST_HP);
        RaiseRecord(ref Tracking.highestPower, message.currentPower, FirebasePropKey.HIGHEST_POWER);
    }

    public void OnEvent(ReRollCardEvent message)
    {
        Tracking.rerollCount++;
        DataPlayer.SaveData();
    }

    public void OnEvent(IapPurchaseDoneEvent message)
    {
        // The running total takes the revenue as a float, while the event below is built from the
        // decimal itself.
        DataPlayer.iapTracking.AddTotalRevenue(message.currency, (float)message.revenue);
        LogEvent_AF(
            "af_purchase",
            new()
            {
                ["af_content"] = message.productId,
                ["af_receipt_id"] = message.transitionId,
                ["af_revenue"] = Text(message.revenue),
                ["af_currency"] = message.currency,
            }
        );
        Tracking.iapCurrency = message.currency;
        Tracking.iapCount++;
        SetPropTrackingIap();
        SaveSoon(DataPlayer.SaveData);
        SaveSoon(DataPlayer.SaveIapTracking);
    }

    protected override void OnEnabled() => SetListening(true);

    protected override void OnDisabled() => SetListening(false);

    /// <summary>
    /// Holds what wave and map ends have in common. The time is the sum of timePlay and Clock.Time
    /// cut to a whole number: 30.5 and 31.4 give 61. Callers add their own keys to the new
    /// instance.
    /// </summary>
    static EventParameters BattleParameters(string win) =>
        new()
        {
            [EVENT_PARAM.STAGE_ID] = Text(Tracking.sessionPlayID),
            [EVENT_PARAM.MAP_ID] = GetCurrentMap(),
            [EVENT_PARAM.TIME] = Text((long)(Tracking.timePlay + Clock.Time)),
            [EVENT_PARAM.WIN] = win,
            [EVENT_PARAM.ABILITY_ACTIVE_ID] = Tracking.abilityActiveId,
            [EVENT_PARAM.ABILITY_ACTIVE_LEVEL] = Tracking.abilityActiveLevel,
            [EVENT_PARAM.ABILITY_PASSIVE_ID] = Tracking.abilityPassiveId,
            [EVENT_PARAM.ABILITY_PASSIVE_LEVEL] = Tracking.abilityPassiveLevel,
        };

    void LogEventMapEnd(string win)
    {
        var parameters = BattleParameters(win);
        parameters[EVENT_PARAM.EQUIPMENT_ID] = Tracking.equipmentIds;
        parameters[EVENT_PARAM.EQUIPMENT_LEVEL] = Tracking.equipmentLevels;
        parameters[EVENT_PARAM.POWER] = Text(Tracking.battlePower);
        parameters[EVENT_PARAM.HP] = Text(Tracking.battleHp);
        parameters[EVENT_PARAM.REROLL] = Text(Tracking.rerollCount);
        LogEvent_FB(EVENT_NAME.MAP_END, parameters);
    }

    void LogEventWaveEnd(string win)
    {
        var parameters = BattleParameters(win);
        parameters[EVENT_PARAM.REROLL] = Text(Tracking.rerollCount);
        parameters[EVENT_PARAM.HP_RATE] = Tracking.hpRate.ToString(CultureInfo.CurrentCulture);
        LogEvent_FB(EVENT_NAME.WAVE_END, parameters);
    }

    /// <summary>
    /// Only a strictly higher value counts: against a record of 120, another 120 does nothing,
    /// while 121 is stored, sent and saved. The record is passed by ref so that the stored field
    /// itself changes.
    /// </summary>
    void RaiseRecord(ref int highest, int current, string property)
    {
        if (current <= highest)
            return;

        highest = current;
        SetProperty(property, Text(current));
        SaveSoon(DataPlayer.SaveData);
    }

    /// <summary>
    /// One list serves both directions, so a type that is listened to is also released. A new
    /// IListener interface on the class needs a line here, or this method will not register it with
    /// the bus.
    /// </summary>
    void SetListening(bool listening)
    {
        Set<ResultWinEvent>(this);
        Set<ResultLoseEvent>(this);
        Set<AccountLevelUpEvent>(this);
        Set<MissionData.MissionCompletedEvent>(this);
        Set<AfterUnlockMapEvent>(this);
        Set<BehaviorInventoryEvent>(this);
        Set<TrackingCommandSendData>(this);
        Set<StartPlayEvent>(this);
        Set<FirstWinMapEvent>(this);
        Set<AdImpressionGotRewardEvent>(this);
        Set<InfoCharacterChanged>(this);
        Set<ReRollCardEvent>(this);
        Set<IapPurchaseDoneEvent>(this);

        // The event type is spelled out in the calls because the class implements several
        // IListener types and the compiler could not infer one.
        void Set<TEvent>(IListener<TEvent> listener)
        {
            if (listening)
                Bus.Listen(listener);
            else
                Bus.StopListening(listener);
        }
    }
}
