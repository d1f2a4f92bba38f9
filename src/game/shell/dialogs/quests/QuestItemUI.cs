/*
 * Shows one quest in a row that the list reuses, and sends a click on its button to the callback.
 */
using Vexa.DataModels;

namespace Wallwright.Shell;

/// <summary>One row of the <see cref="QuestDialog"/>.</summary>
public sealed class QuestItemUI : RecycledCell
{
    public Label titleTxt = null!;
    public Label descriptionTxt = null!;
    public Button claimBtn = null!;

    public void Init() => Object.SetActive(true);

    public void ShowData(Quest questData, IQuestDialogCallback callback)
    {
        titleTxt.Text = questData.title;
        descriptionTxt.Text = questData.description;
        claimBtn.Interactable = questData.status != Quest.ClaimedStatus;
        // The row may have shown another quest before, whose handler would otherwise still run and
        // claim that one too.
        claimBtn.Clicked.RemoveAll();
        claimBtn.Clicked.Add(() => callback.QuestClaim(this, questData));
    }
}
