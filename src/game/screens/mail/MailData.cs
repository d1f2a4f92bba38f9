namespace Wallwright.Screens;

/// <summary>One past day's leftover energy, as a mail.</summary>
public sealed class MailData
{
    public string title = "";
    public string description = "";
    public List<IReward> items = [];

    /// <summary>The day's key in the energy record.</summary>
    public string date = "";
    public bool claimed;

    public string ClaimText => claimed ? "Claimed" : "Claim";

    public static MailData ForLeftover(string date, int energy) =>
        new()
        {
            title = "Energy " + date,
            description = "Claim Leftover Energy",
            items = [new ItemInventoryReward { item = GameDatabase.Instance.energyItem, amount = energy }],
            date = date,
        };
}
