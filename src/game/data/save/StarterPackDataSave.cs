/*
 * Times the starter offer from its saved activation moment, and records the expiry in isTimeOut
 * once IsShowStarerPack finds no seconds left.
 */
namespace Wallwright.Data;

/// <summary>The starter offer, which is open for three days once activated.</summary>
public sealed class StarterPackDataSave
{
    const double OfferSeconds = 72 * 60 * 60;

    public DateTime timeActive;
    public bool IsPurchased;
    public bool isActive;
    public bool isTimeOut;
    public bool autoShow = true;

    public void Activate() => (timeActive, isActive) = (WorldTimeAPI.Now, true);

    /// <summary>
    /// A repeated call leaves the running countdown alone, whereas Activate starts the 72 hours
    /// again.
    /// </summary>
    public void ActiveStarterPack()
    {
        if (!isActive)
            Activate();
    }

    public double GetSecondsRemain() => Math.Max(OfferSeconds - (WorldTimeAPI.Now - timeActive).TotalSeconds, 0);

    public bool IsShowStarerPack()
    {
        if (!isActive || isTimeOut || IsPurchased)
            return false;

        isTimeOut = GetSecondsRemain() <= 0;
        return !isTimeOut;
    }
}
