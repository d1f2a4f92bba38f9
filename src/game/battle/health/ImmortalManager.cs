namespace Wallwright.Battle;

/// <summary>Gives a unit a short time without damage after each hit.</summary>
public sealed class ImmortalManager : Component
{
    public float countDownNotHit = 1;
    public bool notHit;
    public bool shield;

    public float CountDownNotHit => countDownNotHit;

    public void TriggerCountDownNotHit()
    {
        notHit = true;
        CallLater(countDownNotHit, () => notHit = false);
    }

    public void SetImmortal(bool isHit) => notHit = isHit;
}
