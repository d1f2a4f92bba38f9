namespace Vuvedi.UI;

/// <summary>One thing to buy: its rewards and its cost.</summary>
public sealed class Pack
{
    public string idPack = "";

    /// <summary>Shown when "Shop/" and the id have no translation.</summary>
    public string packName = "";
    public IReward? rewards;
    public IRequirement? requirement;

    /// <summary>Of its several costs, the one in force is the free one.</summary>
    public bool IsFreeNow =>
        requirement is RequirementOptions options && options.GetActiveRequirement() is FreeRequirement;
}

/// <summary>Packs outside any group.</summary>
public sealed class ListPack
{
    public List<Pack> packs = [];
}

public enum PackType
{
    None,
    ChapterPack,
    DailyShop,
    DrawEvent,
    SupplyBox,
    GoldStore,
    GemStore,
    QuickRaid,
}
