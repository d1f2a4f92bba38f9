/*
 * Decides from the game's data what is worth wearing, buying or fielding, then acts on it by taps
 * through PlayerSteps. WearTheBest, Upgrade and PickTeam work on the home screen's pages, while
 * Reinforce needs an open board. The loops end only because each tap changes the data they read
 * next, so a tap without effect must not go unnoticed.
 */
namespace Wallwright.Piloting;

/// <summary>Turns the player's belongings into strength: gear, gems, levels, the team and reinforced walls.</summary>
public sealed class Quartermaster(PlayerSteps steps)
{
    const int GemsToAMerge = 5;
    const int SocketsPerKind = 3;

    static IEnumerable<SlotInventory> Pieces => Profile.Inventory.GetItems<CharacterEquipmentItem>();
    static EquipmentUpgradeConfigVariable SlotPrices => GameDatabase.Instance.upgradeByRarityInfo;

    static IEnumerable<TowerAbilitySO> Heroes =>
        HeroManager.Instance.GetUnlockedHeroes(isUnlocked: true).Select(HeroManager.Hero);

    public void WearTheBest()
    {
        steps.Tap("InventoryTab");
        // Merging comes first, so that the choice below is made from the gems that are there
        // afterwards.
        MergeGems();
        foreach (var kind in Assets.All<CharacterEquipmentSlot>("slots"))
        {
            while (WearBetter(kind)) { }
        }
    }

    /// <summary>Buys levels, always the one that costs the least gold, until none is left that can be paid.</summary>
    public void Upgrade()
    {
        // The offers are worked out anew on each turn, because a purchase changes levels, prices
        // and holdings. Of payable offers at 300, 120 and 500 gold, the one at 120 is bought; an
        // empty list fails the pattern and ends the loop.
        while (
            Offers().Where(offer => Prices.AreHeld(offer.Price)).OrderBy(offer => Gold(offer.Price)).ToList()
                is [var (price, buy), ..]
        )
        {
            // The held amounts of the price's items must fall in sum. Otherwise the same offer
            // would stay the cheapest and the loop would never end.
            int held = price.Sum(Prices.Held);
            buy();
            if (price.Sum(Prices.Held) >= held)
                throw new PilotException($"An upgrade for {price[^1].item?.ID} was not taken.");
        }
    }

    public void PickTeam(Stage stage)
    {
        var wanted = Heroes
            .OrderByDescending(hero => Tactics.RateHero(hero, stage))
            .Take(HeroManager.TeamSize)
            .ToList();
        var team = HeroManager.Instance.GetSelectedHeroes().ConvertAll(HeroManager.Hero);
        steps.Tap("HeroesTab");
        // Heroes leave before others join, so that a full team has room. Those who are both in the
        // team and wanted stay untouched.
        foreach (var hero in team.Except(wanted))
            steps.Tap($"Team{hero.Name}", "RemoveHero");
        foreach (var hero in wanted.Except(team))
            steps.Tap($"Hero{hero.Name}", "AddHero");
    }

    /// <summary>On the board, works one of each material that the player holds into the shapes.</summary>
    public void Reinforce()
    {
        if (!steps.TryTap("BlockMaterials/Materials"))
            return;

        foreach (var material in World.FindAll<ItemTileMat>())
            steps.Tap(material);
        steps.Tap("MaterialsSheet/Reinforce", "MaterialsSheet/Done");
    }

    /// <summary>
    /// Other materials do not count, so an offer that asks for no gold rates 0 and is bought first.
    /// </summary>
    static int Gold(List<ItemAndQuantity> price) =>
        price.Where(line => line.item == GameDatabase.Instance.goldItem).Sum(line => line.amount);

    static bool IsWorn(SlotInventory piece) => piece.dataExtend is { IsEquip: true };

    static bool IsGem(SlotInventory piece) => piece.category == "cat_gem";

    /// <summary>
    /// Nothing is tapped until Buy is called. The sort in Upgrade is stable, so at equal gold the
    /// castle goes before the slots, and the slots before the heroes.
    /// </summary>
    IEnumerable<(List<ItemAndQuantity> Price, Action Buy)> Offers()
    {
        var castle = GameAssets.Tables.BaseUpgrades.Get();
        yield return (
            castle.GetListPrice(Profile.Data.standeSaveData.level + 1),
            () => steps.Tap("BaseTab", "UpgradeBase")
        );
        foreach (var kind in SlotPrices.listEquipmentSlots)
            yield return (SlotPrices.GetListPrice(kind, kind.level + 1), () => UpgradeSlot(kind));
        foreach (var hero in Heroes)
            yield return (HeroManager.Instance.heroConfig.GetListPrice(hero, hero.levelHero), () => LevelUp(hero));
    }

    void UpgradeSlot(CharacterEquipmentSlot kind) =>
        steps.Tap("InventoryTab", "UpgradeSlots", $"Kind_{kind.AssetName}", "UpgradeSlot", "SlotUpgrade/Close");

    void LevelUp(TowerAbilitySO hero)
    {
        // A hero's button is named after the list it stands in, so membership is looked up at the
        // time of the purchase.
        string list = HeroManager.Instance.GetSelectedHeroes().Contains(hero.ID) ? "Team" : "Hero";
        steps.Tap("HeroesTab", list + hero.Name, "LevelUpHero", "HeroDetail/Close");
    }

    void MergeGems()
    {
        // Counts unworn entries per gem item: four of one item and four of another are not enough,
        // five of one are.
        if (
            !Pieces
                .Where(piece => IsGem(piece) && !IsWorn(piece))
                .CountBy(gem => gem.item)
                .Any(kind => kind.Value >= GemsToAMerge)
        )
            return;

        steps.Tap("MergeGems", "MergeAll");
        steps.DismissPopups();
    }

    bool WearBetter(CharacterEquipmentSlot kind)
    {
        // The lookup keeps the ascending order of rank, so in both groups the first piece is the
        // weakest and the last the strongest.
        var pieces = Pieces.Where(piece => piece.SlotKind() == kind).OrderBy(piece => piece.GetRank()).ToLookup(IsWorn);
        if (pieces[false].LastOrDefault() is not { } best)
            return false;

        // Null means that there is still room. With two gems worn a third just joins them; with
        // three, the weakest gives way. Other gear has room for one piece.
        var replaced = pieces[true].Count() < (IsGem(best) ? SocketsPerKind : 1) ? null : pieces[true].First();
        // A comparison with null is false, so a free place goes on to the taps. Equal rank counts
        // as no gain, or the loop in WearTheBest could swap equal pieces forever.
        if (replaced?.GetRank() >= best.GetRank())
            return false;

        steps.Tap($"Filter{kind.Name}");
        // Looks for a cell of the same kind and rank, not for the very piece, as equals serve
        // alike.
        var cell =
            World
                .FindAll<InventorySlotUI>()
                .Where(cell => cell.Data?.SlotKind() == kind && cell.Data.GetRank() == best.GetRank())
                .MaxBy(cell => cell.Object.Position.Y)
            ?? throw new PilotException($"The list does not show {best.item}.");
        steps.Tap(cell, IsGem(best) ? "EquipGem" : "EquipGear");
        // When the sockets are full, the game must also be shown which gem to replace.
        if (IsGem(best) && replaced != null)
            steps.Tap($"Socket{replaced.dataExtend?.IndexSlot}");
        return true;
    }
}
