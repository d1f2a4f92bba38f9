/*
 * Shows one mail in the list and, on a click, hands that same object to the mailbox manager, which
 * opens the detail panel on it. ShowMail sets mailboxManager and then calls UpdateUI; without a
 * mail or a manager a click does nothing.
 */
namespace Wallwright.Screens;

/// <summary>One row of the mailbox.</summary>
public sealed class MailboxItem : Component
{
    public Label mailTitle = null!;
    public Label mailDate = null!;
    public SceneObject mailNotiIcon = null!;
    public Label textClaim = null!;
    public Button btnOpenMail = null!;
    public MailboxManager? mailboxManager;

    MailData? _mailData;

    public void UpdateUI(MailData mail)
    {
        _mailData = mail;
        mailTitle.Text = mail.title;
        mailDate.Text = mail.date;
        mailNotiIcon.SetActive(!mail.claimed);
        textClaim.Text = mail.ClaimText;
    }

    public void OpenMail()
    {
        if (_mailData != null)
            mailboxManager?.OpenMailDetail(_mailData);
    }

    protected override void OnWake() => btnOpenMail.Clicked.Add(OpenMail);
}
