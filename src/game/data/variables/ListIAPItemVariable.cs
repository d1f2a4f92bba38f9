namespace Wallwright.Data;

/// <summary>The store catalogue and its product ids by kind.</summary>
public sealed class ListIAPItemVariable : Variable<ListIAPItem>
{
    public List<string> nonConsumable = [];
    public List<string> consumable = [];
}
