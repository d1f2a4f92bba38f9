/*
 * Runs the quest dialog: it opens the list, switches tabs and claims single quests through
 * Protocol. Rows take their quests from Protocol.questDatas by index. Button clicks come in
 * through IQuestDialogCallback, and answers from Protocol come back through ShowList and
 * OnClaimed.
 */
using Vexa.DataModels;

namespace Wallwright.Shell;

/// <summary>What the quest dialog's interface can ask for.</summary>
public interface IQuestDialogCallback
{
    void HideDialog();
    void ClaimAll();
    void SetItemData(QuestItemUI item, int index);
    void QuestClaim(QuestItemUI item, Quest quest);
    void SwitchTab(string tabContent);
}

/// <summary>Lists the quests that the game server has sent.</summary>
public sealed class QuestDialog() : DialogBase<QuestDialogUI>(TemplatePath), IQuestDialogCallback
{
    public const string TemplatePath = "Prefabs/UI/Dialog/QuestDialog/QuestDialog";

    public Quests? quests;

    public override void ShowDialog(Dictionary<string, object?>? param, int orderLayer)
    {
        InitDialog(orderLayer);
        dialogUI?.SetTitle("DAILY");
        ShowList();
    }

    public void ClaimAll() => dialogUI?.RefreshData(quests);

    public void SetItemData(QuestItemUI item, int index)
    {
        // Without quest data, or with an index outside the list, the row is left as it was.
        if (Protocol.questDatas?.quests.ElementAtOrDefault(index) is { } quest)
            item.ShowData(quest, this);
    }

    public void QuestClaim(QuestItemUI item, Quest quest) =>
        Protocol.Claim_QuestAsync(_ => OnClaimed(item, quest), quest.id);

    public void SwitchTab(string tabContent)
    {
        switch (tabContent)
        {
            case Constants.Daily or Constants.Weekly:
                dialogUI?.SetTitle(tabContent.ToUpperInvariant());
                // ShowList is handed over as the callback, so the rows are rebuilt when the answer
                // is in, while the title has already changed.
                Protocol.Get_QuestsAsync(ShowList, tabContent);
                break;
            case Constants.Archivement:
                dialogUI?.SetTitle("ACHIEVEMENT");
                break;
        }
    }

    protected override QuestDialogUI CreateInterface(SceneObject dialogGO) => new(dialogGO, this);

    internal void OnClaimed(QuestItemUI item, Quest quest)
    {
        // Marked here before the redraw, because ShowData reads the status to disable the claim
        // button.
        quest.status = Quest.ClaimedStatus;
        item.ShowData(quest, this);
    }

    void ShowList() => dialogUI?.questContent?.ShowContentUI(this);
}
