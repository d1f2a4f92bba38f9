namespace Wallwright.Data;

/// <summary>A name, a text and an icon with nothing behind them.</summary>
public class EmptyReward : BaseReward
{
    public string name = "";
    public string text = "";
    public Sprite? icon;

    public override Sprite? GetIcon() => icon;

    public override string GetText() => text;

    public override string GetName() => name;

    public override IReward Clone() =>
        new EmptyReward
        {
            name = name,
            text = text,
            icon = icon,
        };

    protected override bool ClaimReward() => true;
}
