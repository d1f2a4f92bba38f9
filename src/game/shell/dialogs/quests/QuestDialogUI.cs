/*
 * Finds the dialog's title and list by name and turns its button clicks into IQuestDialogCallback
 * calls, so that the dialog decides what a click does.
 */
using Vexa.DataModels;

namespace Wallwright.Shell;

/// <summary>The title, tabs and list of the <see cref="QuestDialog"/>.</summary>
public sealed class QuestDialogUI : DialogUI
{
    public readonly Label? titleTxt;
    public readonly QuestContentUI? questContent;

    public QuestDialogUI(SceneObject dialogGO, IQuestDialogCallback callback)
        : base(dialogGO)
    {
        titleTxt = Part<Label>("Text_TitleContent");
        questContent = Part<QuestContentUI>("QuestContent");
        OnClick("Button_Back", callback.HideDialog);
        OnClick("Button_ClaimAll", callback.ClaimAll);
        // The constant passed here must be one that SwitchTab has a case for; another string would
        // do nothing there.
        OnClick("Button_Daily", () => callback.SwitchTab(Constants.Daily));
        OnClick("Button_Weekly", () => callback.SwitchTab(Constants.Weekly));
        OnClick("Button_Achievement", () => callback.SwitchTab(Constants.Archivement));
    }

    public void SetTitle(string title) => titleTxt?.Text = title;

    public void RefreshData(Quests? quests) => Log.Info(Json.Write(quests ?? new()));
}
