namespace Vuvedi.UI;

/// <summary>Opens a feature without a popup, and waits for its lock to say that it has.</summary>
public sealed class TutUnlockFeature : BaseTutStep, IListener<FeatureUnLock>
{
    public string featureId = "";

    public override void Reset(Tutorial tutorial) => tutorial.Player.UnlockedFeatures.Remove(featureId);

    public void OnEvent(FeatureUnLock message)
    {
        if (message.idFeature == featureId)
            EndTut();
    }

    protected override void Begin()
    {
        On(this);
        Bus.Raise(new DoUnlockFeature { idFeature = featureId });
    }
}

/// <summary>Opens a feature with the unlock popup, and waits for that to close.</summary>
public sealed class ShowPanelUnlockFeature : BaseTutStep, IListener<PanelUnlockFeature.PanelUnlockFeatureCloseEvent>
{
    public StringVariable featureId = null!;
    public List<Sprite> featureIcons = [];
    public string featureName = "";
    public bool notUsePanel;
    public SceneObjectVariable? targetAnim;

    public void OnEvent(PanelUnlockFeature.PanelUnlockFeatureCloseEvent message) => EndTut();

    protected override void Begin()
    {
        if (!notUsePanel)
            On(this);

        Bus.Raise(
            new DoUnlockFeature
            {
                idFeature = featureId.Value,
                usePanelUnlock = !notUsePanel,
                featureIcons = featureIcons,
                featureName = featureName,
                targetFly = targetAnim?.Value.OrNull(),
            }
        );
        if (notUsePanel)
            EndTut();
    }
}
