/*
 * Keeps two texts of a supply box's card current on each fixed step. SupplyBoxClaimer supplies the
 * cooldown and says whether the ad button shows; while it does not, this class counts down and
 * brings the button back at zero. The epic text follows the remaining count in
 * modifyRankExtractSO.
 */
namespace Wallwright.Rewards;

/// <summary>The texts of a supply box's card: the wait for its next ad, and the openings left until an epic gem.</summary>
public sealed class SupplyBox : Component
{
    public Label? freeTime;
    public Label? insuranceText;
    public SceneObject buttonAds = null!;
    public UiRect? claimer_Alter;
    public bool isShowAds;

    /// <summary>The seconds until the ad is on offer again.</summary>
    public double cooldown;
    public bool isEpic;
    public ModifyRankExtractSO? modifyRankExtractSO;
    public IntVariable? epicBoxRemainPity;
    public IntVariable? keyVariable;
    public Vector2 hideAds;
    public Vector2 showAds = new(84, 0);

    /// <summary>
    /// No clamped number of seconds equals -1, so the first countdown step writes its text.
    /// </summary>
    int shownSeconds = -1;
    int shownRemain = -1;

    public void UpdateCoolDown()
    {
        cooldown -= Clock.Delta;
        // Fractions are dropped and negatives become 0, so 3725.9 shows as 01:02:05. The text is
        // rewritten only when the whole second changes.
        int seconds = Math.Max(0, (int)cooldown);
        if (seconds != shownSeconds)
            freeTime?.Text = $"Free in {seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        shownSeconds = seconds;
        // Showing the button also sets isShowAds, which stops the countdown until the claimer
        // hides the button again.
        if (cooldown <= 0)
            ShowAdsIcon(true);
    }

    public void ShowAdsIcon(bool isShow)
    {
        isShowAds = isShow;
        buttonAds.SetActive(isShow);
        freeTime?.Object.SetActive(!isShow);
    }

    public void InsuranceText()
    {
        // Called on every fixed step, so an unchanged count returns before any text is built.
        if (!isEpic || modifyRankExtractSO == null || modifyRankExtractSO.Remain == shownRemain)
            return;

        shownRemain = modifyRankExtractSO.Remain;
        insuranceText?.Text = $"{shownRemain} attempts left <color=#C970FE>Epic</color> gem x1";
    }

    protected override void OnStart()
    {
        insuranceText?.Object.SetActive(isEpic);
        InsuranceText();
    }

    protected override void OnFixedStep()
    {
        InsuranceText();
        if (!isShowAds)
            UpdateCoolDown();
    }
}
