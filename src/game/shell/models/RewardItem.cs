namespace Vexa.DataModels;

/// <summary>An amount of one item in a list of rewards.</summary>
public sealed class RewardItem : Item
{
    /// <summary>Which gem, blueprint or rune; 0 for a currency.</summary>
    [Within(0, 1_000_000)]
    public int id;
    public string type = "";

    [Within(0, 1_000_000_000)]
    public int amount;

    public RewardItem() { }

    public RewardItem(string type, int amount)
        : this(0, type, amount) { }

    public RewardItem(int id, string type, int amount) => (this.id, this.type, this.amount) = (id, type, amount);
}

public sealed class ListRewardItem(List<RewardItem> list)
{
    public List<RewardItem> rewards = list;

    public ListRewardItem()
        : this([]) { }
}
