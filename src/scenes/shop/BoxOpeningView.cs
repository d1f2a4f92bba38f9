/*
 * Builds the reward canvas and the SupplyBoxPanel that holds references to its parts. The panel
 * comes first, because the grid, title and claim button are then stored in its fields as they are
 * made. Chest animations, cards, title and button all start inactive, and the same panel is
 * finally attached to the canvas.
 */
namespace Wallwright.Scenes;

/// <summary>The view in which a box bursts open and the drawn gear pops in.</summary>
static class BoxOpeningView
{
    /// <summary>
    /// Ten cards at five to a row fill two rows of the grid.
    /// </summary>
    const int MostCards = 10;

    public static SceneObject Build()
    {
        var panel = new SupplyBoxPanel
        {
            commonItem = Tier(GameAssets.Rarities.Common),
            unCommonItem = Tier(GameAssets.Rarities.Uncommon),
            rareItem = Tier(GameAssets.Rarities.Rare),
            epicItem = Tier(GameAssets.Rarities.Epic),
            normal_common = Opening("chests/supply", Tone.Stone),
            normal_uncommon = Opening("chests/supply", Tone.Green),
            epic_uncommon = Opening("chests/supply_epic", Tone.Green),
            epic_rare = Opening("chests/supply_epic", Tone.Blue),
            epic_epic = Opening("chests/supply_epic", Tone.Violet),
            showSupplyBoxDataVariable = GameAssets.Variables.SupplyBox.Get(),
        };
        var cards = Ui.Grid(
            5,
            Ui.CellSize,
            Ui.CellSize,
            Enumerable.Range(0, MostCards).Select(static _ => ItemCards.EquipmentCard())
        );
        cards.Require<GridLayout>().AlignLastRow = true;
        // Both fields point at the same grid object, which is also placed in the content below.
        panel.parentTransform = panel.equipmentItem = cards.Scaled(1.2f).Pin(Anchor.Centre, 0, -230).Inactive();
        // Here the card grid and the five openings are set, but equipmentName, titleReward,
        // content and claimButton are not, so this call cannot rely on those.
        panel.GetReferences();
        panel.titleReward = Ui.Title().Pin(Anchor.Centre, 0, -410).Grab(out panel.equipmentName).Inactive();
        panel.content = Ui.Box(
                "Opening",
                Ui.Backdrop(),
                Ui.Backdrop(),
                Ui.Box(
                        "Chest",
                        panel.normal_common,
                        panel.normal_uncommon,
                        panel.epic_uncommon,
                        panel.epic_rare,
                        panel.epic_epic
                    )
                    .Sized(0)
                    .Pin(Anchor.Centre, 0, 330),
                cards,
                panel.titleReward,
                Ui.Button("Common/Claim", Tone.Green)
                    .Named("ClaimDraw")
                    .Pin(Anchor.Bottom, 0, 280)
                    .Grab(out panel.claimButton)
                    .Inactive()
            )
            .AtHome(UiOrder.Reward);
        return Ui.Canvas("BoxOpeningView", UiOrder.Reward, panel.content).With(panel);
    }

    static ItemRarityTier Tier(AssetName<ItemRarity> rarity) => rarity.Get().itemRarityTier;

    /// <summary>
    /// Each call makes its own animation and clip, and hangs the two sounds on the clip's shake and
    /// open times, so the sounds follow the animation without a timer of their own.
    /// </summary>
    static SceneObject Opening(string chest, Tone light)
    {
        var opening = Effects.BoxOpening(chest, Palette.Light(light), out var clip);
        clip.Call(Effects.BoxShakesAt, opening, static _ => SoundManager.FastPlaySound("box_shake"))
            .Call(Effects.BoxOpensAt, opening, static _ => SoundManager.FastPlaySound("box_open"));
        return opening.Inactive();
    }
}
