/*
 * Builds the table of hero damage and the level-up choice of three cards. In both, a small builder
 * makes one entry and fills a component's fields with its labels and icon, and the outer method
 * hands that component to the one that runs the display: DamageRow yields a single template for
 * ListHeroDamageShow, and AbilityCard runs three times for PanelSelectAbility. A tapped card
 * reports to the LevelUpManager passed in. The level-up screen is returned inactive, so it has to
 * be switched on to be seen.
 */
using Vuvedi.Audio;

namespace Wallwright.Scenes;

public static partial class ProgressionScreens
{
    const float CardWidth = 328;
    const float CardHeight = 640;

    /// <summary>What each hero has dealt so far, as wide as a popup's inside.</summary>
    public static SceneObject HeroDamageList()
    {
        const float RowHeight = 76;
        // Room for five rows with their gaps: 5 * (76 + 4) = 400.
        var rows = Ui.Column().Spaced(4).Aligned(Anchor.Top).Sized(Ui.PopupInnerWidth, 5 * (RowHeight + 4));
        // The template stays inactive and is placed beside rows, not in it, so rows starts without
        // children and the empty note, which is given rows, has no entry to count.
        var template = DamageRow().Tall(RowHeight).Inactive();
        var header = Ui.Box(
                "Header",
                Ui.Small("Progress/Hero").Aligned(Anchor.Left).Wide(300).Pin(Anchor.Left, 112),
                Ui.Small("Progress/Damage").Aligned(Anchor.Right).Wide(200).Pin(Anchor.Right, 240),
                Ui.Small("Progress/PerSecond").Aligned(Anchor.Right).Wide(200).Pin(Anchor.Right, 32)
            )
            .Sized(Ui.PopupInnerWidth, 56);
        header.GetAllInChildren<Label>().ForEach(label => label.Color = Palette.Muted);
        return Ui.Column(header, rows, Ui.EmptyNote(rows, "Progress/NoDamage", "stats/attack"), template)
            .Spaced(0)
            .Padded(0, 8)
            .On(Ui.Well())
            .Named("HeroDamage")
            .With(new ListHeroDamageShow { itemPrefab = template.Require<HeroDamageShowItem>(), itemsParent = rows });
    }

    static SceneObject DamageRow()
    {
        HeroDamageShowItem row = new();
        // The offsets 112, 240 and 32 repeat those of the header in HeroDamageList and must change
        // with them. The height is 0 here because the caller sets it with Tall.
        return Ui.Box(
                "DamageRow",
                Ui.Icon(null, 72).Pin(Anchor.Left, 28).Grab(out row.heroIcon),
                Ui.Body().Aligned(Anchor.Left).Wide(280).Pin(Anchor.Left, 112).Grab(out row.heroName),
                Ui.Body().Aligned(Anchor.Right).Wide(200).Pin(Anchor.Right, 240).Grab(out row.heroDamageTotal),
                Ui.Body().Aligned(Anchor.Right).Wide(180).Pin(Anchor.Right, 32).Grab(out row.heroDamagePerSecond)
            )
            .Sized(Ui.PopupInnerWidth, 0)
            .With(row);
    }

    static SceneObject LevelUpCards(LevelUpManager manager)
    {
        var emblem = Ui.Box("Emblem", Rays(Tone.Gold, 900), Ui.Icon("effects/level_up", 280).Pulsing())
            .Sized(280)
            .Pin(Anchor.Centre, 0, 560);
        var ribbon = Ui.Ribbon("Progress/LevelUp", Tone.Gold).Pin(Anchor.Centre, 0, 372);
        var entrance = new ObjectClip("Deal", 0.7f).Pop(emblem, 0).Pop(ribbon, 0.05f);

        PanelSelectAbility panel = new();
        var hand = Ui.Row().Named("Hand").Pin(Anchor.Centre, 0, -80);
        for (int i = 0; i < 3; i++)
        {
            var card = AbilityCard(manager).Named($"Card{i + 1}");
            // The card itself dips when pressed, so its holder is what is dealt.
            var holder = Ui.Box("Holder", card).Sized(CardWidth, CardHeight);
            // The cards start at 0, 0.08 and 0.16, tilted by 14, 0 and -14. The last one is
            // upright at 0.16 + 0.35 = 0.51, before the 0.7 given to the clip; more cards would
            // use up that reserve.
            float at = 0.08f * i;
            entrance
                .Pop(holder, at, from: 0.5f)
                .Key(holder, Animated.Rotation, new(at, 14 - 14 * i), new(at + 0.35f, 0, Ease.OutBack));
            hand.Holding(holder);
            panel.abilityCards.Add(card.Require<SelectAbilityCard>());
        }

        return Ui.Box(
                "LevelUpCards",
                Ui.Backdrop(),
                emblem,
                Effects.StarBurst().Pin(Anchor.Centre, 0, 560),
                ribbon,
                hand,
                Ui.Heading("Progress/ChooseCard").Pin(Anchor.Centre, 0, -490).Pulsing(1.04f)
            )
            .With(panel)
            .Entering(entrance)
            .Sounds(AudioConstant.LEVELUP_SFX)
            .Inactive();
    }

    static SceneObject AbilityCard(LevelUpManager manager)
    {
        SelectAbilityCard card = new();
        var description = Ui.PaperText().Styled(style => style with { Size = 36 }).Fill(16, 16, 16, 20);
        var face = Ui.Tile(
            Tone.Blue,
            Ui.Column(
                    Ui.Text("Name", null, 42).Sized(CardWidth - 40, 112).Grab(out card.name),
                    Ui.Icon(null, 232).Grab(out card.icon),
                    Ui.Space(),
                    Ui.Paper(description.Grab(out card.desc)).Wide(CardWidth - 32).TakingTheRest()
                )
                .Spaced(0)
                .Padded(0, 16, 0, 24)
                .Fill()
        );
        // Clickable has to come before Require, which looks for the Button.
        face.With(card).Clickable().Require<Button>().Clicked.Sounds(AudioConstant.POWERUP_SFX);
        // The manager receives the card's own object as the argument of the click, not its place
        // in the hand.
        return face.OnClick(face, manager.CardSelected);
    }
}
