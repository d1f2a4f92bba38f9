/*
 * Holds one sector's prize with the amount rolled for it, and drives the sector's look through a
 * machine of named states. UpdateUI sets prize, amount and icon together; ChangeState is the
 * guarded way between states, which BlinkEffect also uses when it ends, and ResetState goes round
 * the guard.
 */
namespace Wallwright.Progression;

/// <summary>One sector of the wheel.</summary>
public sealed class LuckyWheelSlot : Component
{
    public const string Start = "Start";
    public const string Selecting = "Selecting";
    public const string Selected = "Selected";
    public const string OutSelecting = "OutSelecting";
    public const string Finish = "Finish";

    public VisualStates stateMachine = null!;
    public Image imgIcon = null!;
    public Label? txtAmount;
    public Image borderHightlight = null!;
    public Image glowHightlight = null!;

    LWRewardItem _item = LWRewardItem.Empty();
    int _itemAmount;

    public void UpdateUI(LWRewardItem rewardItem)
    {
        _item = rewardItem;
        // Rolled once and kept, so that every later read of the amount agrees.
        _itemAmount = Rng.Game.Range(rewardItem.amountMin, rewardItem.amountMax);
        imgIcon.Sprite = rewardItem.icon;
        imgIcon.Enabled = rewardItem.icon is not null;
    }

    /// <summary>A slot that a light has stopped on stays lit while the other lights pass.</summary>
    public void ChangeState(string name)
    {
        if (GetCurrentState() != Selected)
            stateMachine.Force(name);
    }

    public void ResetState() => stateMachine.Restart();

    public void BlinkEffect()
    {
        const int Passes = 5;
        float bright = borderHightlight.Alpha;
        Sequence blinks = new(borderHightlight);
        for (int pass = 0; pass < Passes; pass++)
            blinks.Append(borderHightlight.FadeTo(pass % 2 == 0 ? 0.1f : bright, 0.3f));
        // The passes fade to 0.1, bright, 0.1, bright, 0.1, so the border ends dim after 1.5
        // seconds; a slot in Selected ignores the change to Start.
        blinks.InRealTime().OnComplete(() => ChangeState(Start));
    }

    public string GetCurrentState() => stateMachine.Current;

    public Sprite? GetIconSprite() => imgIcon.Sprite;

    public LWRewardItem GetRewardItem() => _item;

    public int GetRewardItemAmount() => _itemAmount;
}
