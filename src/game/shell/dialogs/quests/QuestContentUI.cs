/*
 * Supplies rows to a RecycledList by reading Protocol.questDatas each time the list asks for a
 * count, and by letting the callback fill each row that is taken from the list.
 */
namespace Wallwright.Shell;

/// <summary>Feeds the game server's quests to a recycled list.</summary>
public sealed class QuestContentUI : Component, IRecycledSource
{
    public QuestItemUI questItem = null!;
    public RecycledList scroller = null!;

    IQuestDialogCallback? callback;

    public void ShowContentUI(IQuestDialogCallback callback)
    {
        // Set before Reload, because GetCellView fills rows through this field and leaves them
        // unfilled while it is null.
        this.callback = callback;
        scroller.Source = this;
        scroller.Reload();
        GameCore.GetInstance().StartCoroutine(GameUtilities.ScrollToTop(scroller.Require<ScrollView>()));
    }

    public int GetNumberOfCells(RecycledList scroller) => Protocol.questDatas?.quests.Count ?? 0;

    public float GetCellViewSize(RecycledList scroller, int dataIndex) => questItem.Rect.Height;

    public RecycledCell GetCellView(RecycledList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(questItem);
        cell.Init();
        callback?.SetItemData(cell, dataIndex);
        return cell;
    }
}
