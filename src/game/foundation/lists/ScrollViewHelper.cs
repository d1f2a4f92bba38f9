namespace Wallwright.Foundation;

/// <summary>The base of a component that tells a recycled list what it shows.</summary>
public abstract class ScrollViewHelper : Component, IRecycledSource
{
    public RecycledList skinsScroller = null!;

    public abstract int GetNumberOfCells(RecycledList scroller);

    public abstract float GetCellViewSize(RecycledList scroller, int dataIndex);

    public abstract RecycledCell GetCellView(RecycledList scroller, int dataIndex, int cellIndex);
}
