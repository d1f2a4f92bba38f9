/*
 * Builds the mailbox list and the open-mail popup side by side on one canvas, whose MailboxManager
 * holds the references to both. The manager sits on the canvas and not in a popup, so closing
 * either popup leaves it running. It gets a row template, the column to put rows in, the
 * notification dot and the detail panel.
 */
namespace Wallwright.Scenes;

/// <summary>The mailbox and the open mail, under a root that keeps them up to date while they are closed.</summary>
static class MailPopup
{
    /// <summary>
    /// The dot is not placed on the canvas here: the caller receives it through the out parameter
    /// and has to put it somewhere, while the manager keeps its own reference to it.
    /// </summary>
    public static SceneObject Build(out SceneObject popup, out SceneObject dot)
    {
        var rows = Ui.Column().Spaced(12).Padded(0, 12);
        var detail = Detail();
        dot = Ui.Dot();
        popup = Ui.Popup(
                "MailPopup",
                "HomeUI/Mail",
                Ui.Small("Mail/About").Tinted(Palette.Muted),
                Ui.Well(Ui.Scroll(rows).Fill(4), Ui.EmptyNote(rows, "Mail/Empty", "icons/mail"))
                    .Sized(Ui.PopupInnerWidth, 600)
            )
            .AtHome();
        return Ui.Canvas("Mailbox", UiOrder.Popup, popup, detail)
            .With(
                new MailboxManager
                {
                    mailItemPrefab = Row().Require<MailboxItem>(),
                    contentPanel = rows,
                    mailNotifiImage = dot,
                    mailDetailPanel = detail.Require<MailDetailPanel>(),
                }
            );
    }

    static SceneObject Row()
    {
        // Created before the card because the card's arguments write their parts straight into its
        // fields; the With at the end attaches it, which is what lets Build find it with Require.
        var row = new MailboxItem();
        return Ui.Card(
                Ui.Icon("icons/mail", 104)
                    .Pin(Anchor.Left, 24)
                    .Holding(Ui.Dot().Pin(Anchor.TopRight, -8, -4).As(out row.mailNotiIcon)),
                Ui.Body().Aligned(Anchor.Left).Wide(420).Pin(Anchor.TopLeft, 152, 22).Grab(out row.mailTitle),
                Ui.Small()
                    .Aligned(Anchor.Left)
                    .Tinted(Palette.Muted)
                    .Wide(420)
                    .Pin(Anchor.BottomLeft, 152, 28)
                    .Grab(out row.mailDate),
                Ui.Button(null, Tone.Green)
                    .Named("OpenMail")
                    .Sized(204, 104)
                    .Pin(Anchor.Right, 20)
                    .Grab(out row.btnOpenMail)
                    .Grab(out row.textClaim)
            )
            .Named("Letter")
            .Sized(808, 152)
            .With(row);
    }

    static SceneObject Detail()
    {
        var panel = new MailDetailPanel();
        var cells = Ui.Row();
        // The cells row is both the content that this view fills and the object that the view is
        // attached to further down.
        panel.scrollViewRewards = new()
        {
            visualItemPrefab = ItemCards.RewardCell().Resized(176).Require<RewardItemUI>(),
            content = cells,
        };
        // The title key is null, so the heading has no fixed text; its label is taken from
        // parts.Title and given to the panel instead. The order of Popup + 1 draws an open mail
        // over the list it was opened from.
        return Ui.Popup(
                "MailDetail",
                null,
                out var parts,
                Ui.Paper(Ui.PaperText().Fill(32).Grab(out panel.mailBody)).Sized(Ui.PopupInnerWidth, 160),
                cells.Tall(176).With(panel.scrollViewRewards),
                Ui.Button(null, Tone.Green, out var claim)
                    .Named("ClaimMail")
                    .Grab(out panel.btnClaim)
                    .Grab(claim.Text, out panel.textClaim)
                    .Sounding("claim")
            )
            .Grab(parts.Title, out panel.mailTitle)
            .With(panel)
            .AtHome(UiOrder.Popup + 1);
    }
}
