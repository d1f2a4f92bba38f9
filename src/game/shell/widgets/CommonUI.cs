using System.Globalization;

namespace Wallwright.Shell;

/// <summary>A header that shows the shell's record of the player. Its parts are found by name; its buttons only log.</summary>
public sealed class CommonUI : Component
{
    static IEnumerable<string> ButtonNames =>
        ["PlayerInfo", "Diamond", "Gold", "Energy", "Shop", "Gear", "Battle", "Magic", "Activities"];

    protected override void OnWake()
    {
        foreach (string name in ButtonNames)
            Object.GetComponentByName<Button>("Button_" + name)?.Clicked.Add(() => Log.Info(name));
    }

    protected override void OnEnabled()
    {
        var player = StaticData.PlayerData;
        var wallet = player.Currency;
        Write("Text_PlayerLevel", player.ProgressData.Level.ToString(CultureInfo.InvariantCulture));
        Write("Text_Diamond", wallet.Diamond.ToString(CultureInfo.InvariantCulture));
        Write("Text_Gold", wallet.Gold.ToString(CultureInfo.InvariantCulture));
        Write("Text_Energy", $"{wallet.Stamina.Current}/{wallet.Stamina.Max}");

        // The bar is enabled after this, and empties itself then.
        CallLater(0, ShowExperience, realTime: true);
    }

    void ShowExperience()
    {
        var progress = StaticData.PlayerData.ProgressData;
        var bar = Object.GetComponentByName<ProgressBar>("LevelProgress");
        bar?.SetMaxValue(progress.CapExp());
        bar?.SetValue(progress.Exp, UpdateType.Smooth);
    }

    void Write(string part, string text) => Object.GetComponentByName<Label>(part)?.Text = text;
}
