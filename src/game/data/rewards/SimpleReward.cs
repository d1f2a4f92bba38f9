/*
 * Carries a sprite, a name and a number for display; a claim only writes to the log and still
 * reports success, so callers can treat it like other rewards.
 */
using System.Globalization;

namespace Wallwright.Data;

/// <summary>A picture with an amount, for show: claiming it gives nothing.</summary>
public sealed class SimpleReward : BaseReward, IRewardQuantity
{
    public Sprite? sprite;

    [Within(0, 1_000_000_000)]
    public int amount;
    public string name = "";

    public int GetAmount() => amount;

    public override Sprite? GetIcon() => sprite;

    /// <summary>
    /// Plain digits whatever the device's language: 1500 gives "1500", without the shortening
    /// helper.
    /// </summary>
    public override string GetText() => amount.ToString(CultureInfo.InvariantCulture);

    public override string GetName() => name;

    public override IReward Clone() =>
        new SimpleReward
        {
            sprite = sprite,
            amount = amount,
            name = name,
        };

    protected override bool ClaimReward()
    {
        Log.Info($"Nhan {amount} name");
        return true;
    }
}
