namespace Wallwright.Screens;

/// <summary>Turns the energy left over on past days into mails, afresh at every save.</summary>
public sealed class MailboxManager : Component
{
    const float RenderDelay = 0.5f;

    public MailboxItem mailItemPrefab = null!;
    public SceneObject contentPanel = null!;
    public SceneObject mailNotifiImage = null!;
    public MailDetailPanel mailDetailPanel = null!;

    readonly List<MailData> mailbox = [];
    readonly List<MailboxItem> _mailboxItems = [];
    DayChangeCheck dayChange;

    public void RefreshMailbox()
    {
        LoadMailbox();
        CallLater(RenderDelay, RenderMailbox);
    }

    public void LoadMailbox()
    {
        mailbox.Clear();
        foreach (var (date, energy) in Profile.Data.SaveInfoEnergy.GetLeftoverEnergy())
            mailbox.Add(MailData.ForLeftover(date, energy));
        SetNotification();
    }

    public void RenderMailbox() => _mailboxItems.ShowEach(mailbox, mailItemPrefab, contentPanel, ShowMail);

    public void SetNotification() => mailNotifiImage.SetActive(mailbox.Count > 0);

    public void OpenMailDetail(MailData mail)
    {
        mailDetailPanel.Object.SetActive(true);
        mailDetailPanel.UpdateUI(mail);
    }

    protected override void OnEnabled()
    {
        GameDatabase.Instance.playerDataVariable.AddListener(RefreshMailbox);
        RefreshMailbox();
        mailDetailPanel.Object.SetActive(false);
    }

    // A day that ends with the game open leaves its energy here at once, though no point regenerates to start the next.
    protected override void OnFrame()
    {
        if (dayChange.IsDue() && Profile.Data.SaveInfoEnergy.StartDaysSinceLast())
            Profile.Save();
    }

    protected override void OnDisabled() => GameDatabase.Instance.playerDataVariable.RemoveListener(RefreshMailbox);

    void ShowMail(MailboxItem row, MailData mail)
    {
        row.mailboxManager = this;
        row.UpdateUI(mail);
    }
}
