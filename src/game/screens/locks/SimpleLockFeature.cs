namespace Wallwright.Screens;

/// <summary>A lock that spells out its feature's id.</summary>
public sealed class SimpleLockFeature : SavedLockFeature
{
    public string idFeature = "";

    public override string GetId() => idFeature;

    public override void OnEvent(DoUnlockFeature message)
    {
        Log.Info($"Listen unlock {idFeature} {message.idFeature}");
        base.OnEvent(message);
    }
}
