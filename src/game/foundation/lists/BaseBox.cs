namespace DozezirEngine.UI;

/// <summary>A list whose rows are bound to data objects. Rows stay with their object and are reused, never destroyed.</summary>
public class BaseBox<TItem, TData> : Component
    where TItem : BaseItem<TData>
    where TData : notnull
{
    /// <summary>The container of the rows.</summary>
    public SceneObject attachMent = null!;
    public TItem prefabItem = null!;
    public List<ObjectValueEvent> onDataAction = [];
    public List<ObjectValueEvent> onItemClick = [];

    protected List<TData> _infos = [];
    protected List<TItem> items = [];

    /// <summary>The row of each bound data object.</summary>
    public Dictionary<TData, TItem> Item { get; } = [];

    /// <summary>Setting it binds the rows. The list is kept, not copied.</summary>
    public virtual List<TData> DataSource
    {
        get => _infos;
        set
        {
            _infos = value;
            repaint();
        }
    }

    /// <summary>Every row, bound or not, in order of creation.</summary>
    public List<TItem> Items
    {
        get => items;
        set => items = value;
    }

    public List<TItem> GetItemsActive() => items.FindAll(static item => item.Object.ActiveSelf);

    public virtual void setDataItem(TData pData, TItem pItem) => pItem.Data = pData;

    /// <summary>For a subclass that animates a row as it comes into sight.</summary>
    public virtual void showNewItem(TItem pItem) { }

    /// <summary>True lets rows animate their show.</summary>
    public virtual bool isItemEffect() => false;

    public virtual void resortItem() => attachMent.GetAll<ILayoutGroup>().ForEach(static group => group.Reposition());

    public void repaint()
    {
        Item.Clear();
        foreach (var item in items)
        {
            item.Dirty = !item.Using;
            item.Using = false;
            item.hide();
        }

        // Rows whose data stays are reserved first, so that no new object takes one of them.
        TData[] source = [.. _infos];
        for (int i = source.Length - 1; i >= 0; i--)
            obtainItemExistData(source[i]);
        for (int i = 0; i < source.Length; i++)
            BindRow(source[i], i);

        if (attachMent.Exists())
            resortItem();
    }

    /// <summary>Claims the row that holds this very object, if there is one.</summary>
    public TItem? obtainItemExistData(TData pData)
    {
        if (pData == null || items.Find(each => ReferenceEquals(each.Data, pData)) is not { } item)
            return null;

        item.Using = true;
        if (item.Dirty)
            showNewItem(item);
        return item;
    }

    /// <summary>Binds the first free row, or else a new one.</summary>
    public TItem obtainItemNewData(TData pData, int index)
    {
        var item = items.Find(static each => !each.Using);
        if (item == null)
            items.Add(item = prefabItem.Spawn(attachMent));

        item.Dirty = true;
        Fill(item, pData, index);
        showNewItem(item);
        return item;
    }

    void BindRow(TData data, int index)
    {
        var item = obtainItemExistData(data);
        if (item != null)
            Fill(item, data, index);
        else
            item = obtainItemNewData(data, index);

        if (data != null)
            Item[data] = item;
        item.show(!isItemEffect());
        item.Using = true;
    }

    void Fill(TItem item, TData data, int index)
    {
        item.Index = index;
        setDataItem(data, item);
        item.onDataAction = onDataAction;
        item.onItemAction = onItemClick;
    }
}
