namespace Wallwright.Screens;

/// <summary>An open mail, and the button that claims it straight into the inventory.</summary>
public sealed class MailDetailPanel : Component
{
    public Label mailTitle = null!;
    public Label mailBody = null!;
    public Label textClaim = null!;
    public Button btnClaim = null!;
    public ScrollViewRewards scrollViewRewards = null!;
    public MailboxManager? mailboxManager;

    MailData? _mailData;

    public void UpdateUI(MailData mail)
    {
        _mailData = mail;
        mailTitle.Text = mail.title;
        mailBody.Text = mail.description;
        textClaim.Text = mail.ClaimText;
        btnClaim.Interactable = !mail.claimed;
        scrollViewRewards.UpdateUI(mail.items);
    }

    public void OnClaim()
    {
        if (_mailData is not { } mail)
            return;

        mail.claimed = true;
        UpdateUI(mail);

        // The rows lag behind the record, so this mail may be a stale copy of one that was claimed.
        var record = Profile.Data.SaveInfoEnergy;
        if (!record.GetLeftoverEnergy().TryGetValue(mail.date, out int energy))
            return;

        record.Claim(mail.date);
        mail.items.ForEach(static reward => reward.Claim());
        Bus.Raise(new LeftoverEnergyClaimed(mail.date, energy));
        Profile.Save();
    }

    protected override void OnWake() => btnClaim.Clicked.Add(OnClaim);
}
