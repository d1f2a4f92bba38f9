/*
 * Holds the fixed texts for ad events: FirebaseEvent gives the event names, and FirebaseParameter
 * gives two of the keys that TrackingService puts into their parameters, placement for ad checks
 * and impressions, and errormsg when a check carries an error text.
 */
namespace Wallwright.Services;

/// <summary>The names of the events about ads.</summary>
public static class FirebaseEvent
{
    public const string AD_INTER_LOAD = "ad_inter_load";
    public const string AD_INTER_FAIL = "ad_inter_fail";
    public const string AD_INTER_SHOW = "ad_inter_show";
    public const string AD_INTER_CLICK = "ad_inter_click";
    public const string AD_INTER_COMPELETE = "ad_inter_complete";
    public const string AD_REWARD_OFFER = "ad_reward_offer";
    public const string AD_REWARD_FAIL = "ad_reward_fail";
    public const string AD_REWARD_SHOW = "ad_reward_show";
    public const string AD_REWARD_CLICK = "ad_reward_click";
    public const string AD_REWARD_COMPLETE = "ad_reward_complete";
}

public static class FirebaseParameter
{
    public const string PLACEMENT = "placement";
    public const string ERRORMSG = "errormsg";
}
