namespace DozezirEngine.UI;

/// <summary>A signal that carries any object.</summary>
public sealed class ObjectValueEvent : Signal<object?>;

/// <summary>A row of a <see cref="BaseBox{TItem, TData}"/>. A subclass fills its widgets in <see cref="setData"/>.</summary>
public class BaseItem<T> : Component
{
    /// <summary>Raised with the row's data. A bound row shares its box's list.</summary>
    public List<ObjectValueEvent> onDataAction = [];

    /// <summary>Raised with the row itself. A bound row shares its box's list.</summary>
    public List<ObjectValueEvent> onItemAction = [];

    protected T _data = default!;

    public T Data
    {
        get => _data;
        set => setData(value);
    }

    /// <summary>Whether the row is bound in the current binding.</summary>
    [Transient]
    public bool Using { get; set; }

    /// <summary>Whether the row was hidden or did not exist before the current binding.</summary>
    [Transient]
    public bool Dirty { get; set; }

    [Transient]
    public int Index { get; set; }

    public virtual void setData(T data) => _data = data;

    public virtual void executeFirst() => executeIndex(0);

    public void executeSecond() => executeIndex(1);

    public void executeIndex(int index)
    {
        if (index < onDataAction.Count)
            onDataAction[index].Raise(_data);
        if (index < onItemAction.Count)
            onItemAction[index].Raise(this);
    }

    public virtual void show(bool imediately) => Object.SetActive(true);

    public virtual void hide() => Object.SetActive(false);
}
