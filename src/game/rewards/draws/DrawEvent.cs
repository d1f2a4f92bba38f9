namespace Wallwright.Rewards;

/// <summary>The shop's section of gear draws, which tells how far off the guaranteed rarities are.</summary>
public sealed class DrawEvent : ShopGroup
{
    public Button? drawRateBtn;
    public Button? drawInfoBtn;
    public Label? drawEventPack;
    public Label? drawEventRarityDes;
    public Label? drawEventInfoDes;
    public Label? insuranceText;
    public ModifyRankExtractSO epicMod = null!;
    public ModifyRankExtractSO sEpicMod = null!;
    public IntVariable epicModRemainValue = null!;
    public IntVariable sEpicModRemainValue = null!;

    public override void UpdateLocalizedText()
    {
        base.UpdateLocalizedText();
        drawEventPack?.Text = Texts.Get(GameConst.DRAW_EVENT_PACK);
        drawEventRarityDes?.Text = Texts.Get(GameConst.DRAW_EVENT_RARITY);
        drawEventInfoDes?.Text = Texts.Get(GameConst.DRAW_EVENT_INFO);
        ShowGuarantees(sEpicMod.Remain, epicMod.Remain);
    }

    /// <summary>Each draw tells one of the two counts; both are shown as they are.</summary>
    public void InsuranceText() => ShowGuarantees(sEpicMod.Remain, epicMod.Remain);

    void ShowGuarantees(int superEpic, int epic) =>
        insuranceText?.Text = GameTexts.DrawInsurance.Format(superEpic, epic);
}
