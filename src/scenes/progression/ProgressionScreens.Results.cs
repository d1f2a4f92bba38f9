/*
 * Builds the victory and defeat screens from one shared layout. The two public methods choose the
 * art, tone, loot and halo, and ResultMenu stacks them over a backdrop with a reward panel and a
 * button to leave. The outcome word also forms the text keys and the object's name, so Victory
 * needs Progress/Victory and Progress/VictoryNote.
 */
namespace Wallwright.Scenes;

public static partial class ProgressionScreens
{
    /// <summary>Inactive: it grants its loot when it is first shown.</summary>
    public static SceneObject VictoryMenu() =>
        ResultMenu("Victory", "effects/victory", Tone.Gold, GameAssets.Loot.Victory, Rays(Tone.Gold, 1300))
            .WithConfetti();

    /// <inheritdoc cref="VictoryMenu"/>
    public static SceneObject DefeatMenu() =>
        ResultMenu(
            "Defeat",
            "effects/defeat",
            Tone.Red,
            GameAssets.Loot.Defeat,
            Ui.Icon("effects/glow", 1000).Tinted(Palette.Mid(Tone.Red).WithAlpha(0.45f))
        );

    static SceneObject ResultMenu(string outcome, string art, Tone tone, AssetName<BattleLoot> loot, SceneObject halo)
    {
        const float emblemTop = 160;
        // The box counts as 380 square in the column, so the wider art and the halo of 1000 or
        // 1300 can spill over without pushing the ribbon down.
        var emblem = Ui.Box("Emblem", halo, Ui.Icon(art).Sized(760, 380)).Sized(380);
        var ribbon = Ui.Ribbon($"Progress/{outcome}", tone);
        var rewards = Loot(loot);
        var leave = Ui.Button("Common/Continue", Tone.Gold).Wide(520);
        // The button is handed in as the argument, which lets the lambda be static and still send
        // it with the event.
        leave.OnClick(leave, static button => EventManager.TriggerEvent("ButtonPressed", button, "Back"));

        // The emblem lands at 0.5 s, the ribbon at 0.38 s and the rewards at 0.43 s, all within
        // the clip's 0.6 s.
        var entrance = new ObjectClip("Appear", 0.6f)
            .Key(emblem, Animated.Scale, new(0, 1.8f), new(0.5f, 1, Ease.OutBounce))
            .Pop(ribbon, 0.1f)
            .Pop(rewards, 0.15f, from: 0.7f);
        var stack = Ui.Column(
                emblem,
                Ui.Space(),
                ribbon,
                Ui.Space(22),
                Ui.Body($"Progress/{outcome}Note").Sized(900, 108),
                Ui.Space(36),
                rewards,
                Ui.Space(48),
                leave
            )
            .Spaced(0)
            .Pin(Anchor.Top, 0, emblemTop);
        return Ui.Box($"{outcome}Menu", Ui.Backdrop().Tinted(Palette.DeepDim), stack)
            .SortedAt(ResultOrder)
            .Entering(entrance)
            .Inactive();
    }

    static SceneObject Loot(AssetName<BattleLoot> loot)
    {
        var cells = Ui.Grid(5, Ui.CellSize, Ui.CellSize).Named("Loot").With(new OneByOne());
        cells.Require<GridLayout>().AlignLastRow = true;
        // The template stands in the column beside the grid, not in it, so it does not count as a
        // reward cell.
        var template = ItemCards.RewardCell().Inactive();
        ListIngameRewards list = new()
        {
            rewards = loot.Get().rewards,
            canClaim = true,
            visualEquipmentPrefab = template,
            content = cells,
        };
        return Ui.Column(Ui.Heading("Common/Rewards"), cells.Aligned(Anchor.Top), template)
            .Padded(48, 56)
            .On(Ui.Panel())
            .With(list);
    }
}
