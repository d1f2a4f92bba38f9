/*
 * A press reaches Clicked only while enabledIcon is shown, and Enter hides that icon during
 * Cooldown, so presses made while the button rests are ignored. Clicked stamps the time, and
 * OnFrame measures from that stamp until it enters Active again. State changes go through Enter,
 * which keeps the icons and the text in step with myState.
 */
namespace Wallwright.Battle;

/// <summary>A tower's button that rests for a while after each use.</summary>
public class TowerActionCooldown : TowerAction
{
    public enum MyState
    {
        Active,
        Cooldown,
    }

    public float cooldown = 10;
    public SceneObject cooldownIcon = null!;
    public Label cooldownText = null!;

    float cooldownStartTime;

    public MyState myState { get; private set; }

    protected override void OnWake() => Enter(MyState.Active);

    protected override void OnFrame()
    {
        if (myState != MyState.Cooldown)
            return;

        var left = cooldown - (Clock.Time - cooldownStartTime);
        // Rounding up passes 10 with 9.2 seconds left and 1 until the very end, so a resting
        // button doesn't show 0.
        if (left > 0)
            cooldownText.Text = ShortNumber.Text(MathF.Ceiling(left));
        else
            Enter(MyState.Active);
    }

    public override void Clicked()
    {
        cooldownStartTime = Clock.Time;
        Enter(MyState.Cooldown);
    }

    void Enter(MyState state)
    {
        myState = state;
        enabledIcon.SetActive(state == MyState.Active);
        cooldownIcon.SetActive(state == MyState.Cooldown);
        cooldownText.Object.SetActive(state == MyState.Cooldown);
    }
}

/// <summary>The button of a tower's skill. Pressing it only starts the cooldown.</summary>
public sealed class TowerActionSkill : TowerActionCooldown
{
    public TowerSkillEffect? effectPrefab;
    public CircleCollider? radiusCollider;

    public Tower? tower => Object.GetInParents<Tower>();
}
