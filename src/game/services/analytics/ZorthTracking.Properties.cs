/*
 * Counts the seconds the game has been open across launches and sends user properties such as
 * balances, ad totals and purchases. OnWake reads the stored time; the routine from OnStart and
 * every pause write it back. StartSetProp sends a batch once Firebase is ready, and BeforeLogEvent
 * refreshes the online time ahead of each Firebase event.
 */
using System.Globalization;

namespace Vuvedi.Tracking;

public sealed partial class ZorthTracking
{
    public float periodTrackingOnline = 60;

    float _totalOnlineTime;
    float _lastTimeUpdate;

    public static int TotalAdsView => Preferences.GetInt(PlayerPrefKey.TOTAL_ADS_VIEW);
    public static string TotalAdsRevenue => Preferences.GetString(PlayerPrefKey.TOTAL_ADS_REVENUE, "0");

    /// <summary>
    /// Stored total plus the time since the last save: with 100 stored at clock 30, a reading at
    /// clock 50 gives 120.
    /// </summary>
    float OnlineTime => _totalOnlineTime + Clock.RealTime - _lastTimeUpdate;

    /// <summary>
    /// The tuple reads OnlineTime before either field changes. Assigned one by one, the elapsed
    /// seconds would be lost or counted twice.
    /// </summary>
    public void SaveOnlineTime()
    {
        (_totalOnlineTime, _lastTimeUpdate) = (OnlineTime, Clock.RealTime);
        Preferences.SetString(PlayerPrefKey.ONLINE_TIME, Text(_totalOnlineTime));
        Preferences.Flush();
    }

    public IEnumerator<Wait> CheckForFirstOpen()
    {
        if (Preferences.Has(PlayerPrefKey.FIRST_OPEN))
            yield break;

        LogEvent_AF("af_first_open");
        Tracking.createDate = WorldTimeAPI.Now;
        SetPropCreateDate();
        DataPlayer.SaveData();
        // Only the key's presence is tested, not its value. It is written last, so a run cut short
        // earlier repeats the steps.
        Preferences.SetInt(PlayerPrefKey.FIRST_OPEN, 0);
        Preferences.Flush();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveOnlineTime();
    }

    static IEnumerator<Wait> StartSetProp()
    {
        // OnWake may start this routine before its own work is done; the wait lets the rest run
        // first.
        yield return Wait.EndOfFrame;
        SetProperty(FirebasePropKey.IAA_COUNT, Text(TotalAdsView));
        SetProperty(FirebasePropKey.IAA_REVENUE, TotalAdsRevenue);
        SetPropGold();
        SetPropGem();
        SetProperty(FirebasePropKey.ACCOUNT_LEVEL, Text(Tracking.accountLevel));
        SetProperty(FirebasePropKey.HIGHEST_POWER, Text(Tracking.highestPower));
        SetProperty(FirebasePropKey.HIGHEST_HP, Text(Tracking.highestHp));
        SetProperty(FirebasePropKey.DEVICE_ID, Device.Id);
        SetPropTrackingIap();
        // MinValue means no date is set; it would go out as a large negative number.
        if (Tracking.createDate != DateTime.MinValue)
            SetPropCreateDate();
    }

    static void SetPropGold()
    {
        SetProperty(FirebasePropKey.REMAINING_GOLD, Text(Tracking.remainingGold));
        SetProperty(FirebasePropKey.TOTAL_GOLD_EARN, Text(Tracking.totalGoldEarn));
    }

    static void SetPropGem()
    {
        SetProperty(FirebasePropKey.REMAINING_GEM, Text(Tracking.remainingGem));
        SetProperty(FirebasePropKey.TOTAL_GEM_EARN, Text(Tracking.totalGemEarn));
    }

    static void SetPropTrackingIap()
    {
        SetProperty(FirebasePropKey.IAP_COUNT, Text(Tracking.iapCount));
        SetProperty(FirebasePropKey.IAP_CURRENCY, Tracking.iapCurrency);
        SetProperty(FirebasePropKey.IAP_REVENUE, DataPlayer.iapTracking.GetTotalRevenue(Tracking.iapCurrency));
    }

    static void SetPropCreateDate() =>
        SetProperty(FirebasePropKey.CREATE_DATE, Text((long)(Tracking.createDate - DateTime.UnixEpoch).TotalSeconds));

    static void SetPropMaxStage(int map) => SetProperty(FirebasePropKey.MAX_STAGE, Text(map));

    void BeforeLogEvent(SdkType sdkType)
    {
        if (sdkType.HasFlag(SdkType.Firebase))
            SetOnlineTimeFireBase();
    }

    void SetOnlineTimeFireBase() => SetProperty(FirebasePropKey.ONLINE_TIME, Text((long)OnlineTime));

    void ReadOnlineTime()
    {
        bool readable = float.TryParse(
            Preferences.GetString(PlayerPrefKey.ONLINE_TIME),
            CultureInfo.InvariantCulture,
            out float stored
        );
        // TryParse accepts NaN and infinity, which no later addition could repair, so they restart
        // at 0 like unreadable text.
        _totalOnlineTime = readable && float.IsFinite(stored) ? stored : 0;
    }

    IEnumerator<Wait> TrackingOnlineTime()
    {
        // The first wait is the remainder of the stored total: 130 seconds with a period of 60
        // waits 10.
        yield return Wait.RealSeconds(_totalOnlineTime % periodTrackingOnline);
        while (true)
        {
            SaveOnlineTime();
            yield return Wait.RealSeconds(periodTrackingOnline);
        }
    }
}
