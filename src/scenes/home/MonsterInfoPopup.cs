/*
 * Builds the monster list from two nested templates: a resistance badge goes into a monster card,
 * and the card goes into the MonsterInfoPanel on the popup's column. The panel can then make cards
 * for a stage, and a card can make badges in its own resistance row. Nothing here reads the stage
 * itself.
 */
namespace Wallwright.Scenes;

/// <summary>The monsters of the chosen stage, with the elements that hurt them more or less.</summary>
static class MonsterInfoPopup
{
    public static SceneObject Build()
    {
        var monster = Monster().Require<MonsterInfoItem>();
        // Argument order matters: the heading comes first because it assigns title, which the
        // panel in the next argument reads.
        return Ui.Popup(
                "MonstersPopup",
                "HomeUI/Monsters",
                Ui.Heading().Grab(out Label title),
                Ui.Column().With(new MonsterInfoPanel { stageTitle = title, monsterInfoItemPrefab = monster }),
                Ui.Small("HomeUI/Monsters_About").Tinted(Palette.Muted)
            )
            .AtHome();
    }

    static SceneObject Monster()
    {
        var row = new MonsterInfoItem
        {
            resistanceIcon = Resistance().Require<ResistanceItem>(),
            skeletonGraphic = new(),
        };
        return Ui.Card(
                Ui.Well(Ui.Box("Figure").Fill(12).With(row.skeletonGraphic)).Sized(208).Pin(Anchor.Left, 20, 4),
                Ui.Heading().Aligned(Anchor.Left).Wide(560).Pin(Anchor.TopLeft, 252, 28).Grab(out row.nameText),
                Ui.Row()
                    .Aligned(Anchor.Left)
                    .Sized(570, 96)
                    .Pin(Anchor.BottomLeft, 252, 36)
                    .As(out row.resistanceIconParent)
            )
            .Named("Monster")
            .Sized(Ui.PopupInnerWidth, 256)
            .With(row);
    }

    static SceneObject Resistance()
    {
        // Both arrows are pinned to the same spot, so the item has to choose which one shows. The
        // text's first inset of 84 is the icon's offset of 12 plus its width of 72.
        var item = new ResistanceItem();
        return Ui.Well(
                Ui.Icon(null, 72).Pin(Anchor.Left, 12).Grab(out item.resistanceIcon),
                Ui.Body().Fill(84, 0, 60, 0).Grab(out item.resistanceText),
                Ui.Icon("icons/arrow_up", 52).Pin(Anchor.Right, 12).As(out item.iconUp),
                Ui.Icon("icons/arrow_down", 52).Pin(Anchor.Right, 12).As(out item.iconDown)
            )
            .Named("Resistance")
            .Sized(272, 92)
            .With(item);
    }
}
