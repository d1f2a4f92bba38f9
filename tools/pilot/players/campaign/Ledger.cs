/*
 * Keeps a tally by comparing counts: the constructor notes how many of each item are held, and
 * each inventory event makes Update book the difference from the last count.
 */
namespace Wallwright.Piloting;

/// <summary>Adds up what the player gains and spends of each currency and material, from now until the game quits.</summary>
public sealed class Ledger
{
    readonly Dictionary<BaseItem, (int Held, int Gained, int Spent)> lines;

    public Ledger()
    {
        lines = Assets.All<BaseItem>("items").ToDictionary(item => item, item => (Held(item), 0, 0));
        Inventory.onInventoryChangeEvent += _ => Update();
    }

    public IEnumerable<BaseItem> Items => lines.Keys;

    public int Gained(BaseItem item) => lines[item].Gained;

    public int Spent(BaseItem item) => lines[item].Spent;

    public override string ToString() =>
        string.Join(", ", lines.Select(line => $"{line.Key.ID} +{line.Value.Gained} -{line.Value.Spent}"));

    static int Held(BaseItem item) => Profile.Inventory.GetQuantity(item);

    void Update()
    {
        foreach (var (item, (before, gained, spent)) in lines.ToArray())
        {
            int now = Held(item);
            // Held 100, then 70, then 90 gives 30 spent and 20 gained. A gain and a loss between
            // two events cancel out.
            lines[item] = (now, gained + Math.Max(now - before, 0), spent + Math.Max(before - now, 0));
        }
    }
}
