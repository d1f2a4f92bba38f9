namespace Wallwright.Screens;

/// <summary>A lock that takes its feature's id from a shared variable. Without an id it never opens.</summary>
public sealed class SOLockFeature : SavedLockFeature
{
    public StringVariable? idFeature;

    public string FeatureID => idFeature?.Value ?? "";

    public override string GetId() => FeatureID;

    public override bool IsAvailable() => idFeature != null && base.IsAvailable();

    public override void ProcessUnlock()
    {
        if (!string.IsNullOrWhiteSpace(FeatureID))
            base.ProcessUnlock();
    }
}

/// <summary>A feature's id as an asset.</summary>
public sealed class LockFeatureSO : ConfigAsset
{
    public string featureId = "";
}
