using ParroLib;
using Vuvedi.Data;

namespace Wallwright.Data;

/// <summary>
/// Mends what a save that passed its checksum can still hold and no play can reach: a level, stage or index below
/// what play starts from or past what the content offers, a hero, stage or rarity that does not exist, a time stamp
/// that no clock the game goes by can reach. Each mend is
/// logged, and the next save keeps it. What is whole is left alone. Balances have no top but the number's own, where
/// adding stops, and are only kept from going below nothing.
/// </summary>
public sealed partial class PlayerDataRepair : ProcessDataAfterLoad
{
    const int Teams = 5;

    public LevelRewardConfigVariable accountLevels = null!;
    public ListStageConfigVariable stages = null!;
    public HeroUpgradeConfigVariable heroUpgrades = null!;
    public StandeUpgradeConfigVariable baseUpgrades = null!;

    /// <summary>The slots' price table, which also caps the level of each piece by its tier and rarity.</summary>
    public EquipmentUpgradeConfigVariable slotUpgrades = null!;

    /// <summary>The idle chest, whose rates over its hours cap what it can hold.</summary>
    public IdleRewardsDataVariable idle = null!;

    public void OnDataLoad(Variable dataVariable)
    {
        if (dataVariable.UntypedValue is PlayerData document)
            Repair(document);
    }

    /// <summary>The sentences of the log, one for each mend.</summary>
    public List<string> Repair(PlayerData document)
    {
        List<string> mended = [];
        Within(
            ref document.dataCurrency.playerLevel,
            0,
            accountLevels.Value.levelRewardSlots.Count,
            "The account level",
            mended
        );
        RepairMap(document, mended);
        RepairInventory(document.Inventory, mended);
        RepairIdle(document.idleRewards, mended);
        RepairHeroes(document.HeroesData, document.dataCurrency.playerLevel, mended);
        if (document.standeSaveData is { } stande)
            Within(ref stande.level, 0, baseUpgrades.TopLevel, "The level of the base", mended);
        foreach (var slot in document.equipmentSlotData?.slots ?? [])
            Within(ref slot.level, 0, slotUpgrades.TopLevel, $"The level of the slot {slot.slotID}", mended);
        RepairMoments(document, mended);

        foreach (string sentence in mended)
            Log.Warning($"Mended the save: {sentence}");
        return mended;
    }

    void RepairMap(PlayerData document, List<string> mended)
    {
        int lastStage = stages.Value.stages.Count == 0 ? 0 : stages.Value.stages.Max(stage => stage.stage_id);
        Within(ref document.dataMap.mapCurrent, 0, lastStage, "The selected stage", mended);
        Within(ref document.dataMap.mapUnlocked, 0, lastStage, "The highest stage unlocked", mended);
        AtLeast(ref document.dataMap.wavePassed, 0, "The waves passed", mended);
        AShare(ref document.dataMap.hpPercent, "The health that the base kept in the last battle", mended);
        (document.DataStages.saveStages ??= []).RemoveAll(stage =>
            Dropped(stage.stageId is < 0 || stage.stageId > lastStage, $"A result of stage {stage.stageId}", mended)
        );
        foreach (var stage in document.DataStages.saveStages)
            AShare(ref stage.hpPercent, $"The health that the base kept on stage {stage.stageId}", mended);
    }

    /// <summary>A share of the base's health, which the chests and their bar read, is from none of it to all.</summary>
    static void AShare(ref float share, string what, List<string> mended)
    {
        float now = float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
        if (now == share)
            return;

        mended.Add($"{what} was {share.ToText()}, and is now {now.ToText()}.");
        share = now;
    }

    void RepairInventory(Inventory inventory, List<string> mended)
    {
        // An overdrawn slot goes, as it does in play. A lost slot never reaches here: the read refuses it.
        inventory.slots.RemoveAll(slot =>
            Dropped(slot.quantity < 0, $"A balance of {slot.quantity} {slot.item}", mended)
        );
        foreach (var slot in inventory.slots)
        {
            if (slot.GetItem() is CharacterEquipmentItem piece && slot.dataExtend is ItemInstance instance)
                RepairPiece(piece, instance, mended);
        }
    }

    void RepairPiece(CharacterEquipmentItem piece, ItemInstance instance, List<string> mended)
    {
        // A piece without a rarity of its own has that of its kind.
        if (instance.Rarity != null && instance.ItemRarity == null && piece.itemRarity != null)
        {
            mended.Add(
                $"The rarity '{instance.Rarity}' of the piece {piece.ID} is unknown, and is now '{piece.itemRarity.ID}'."
            );
            instance.Rarity = piece.itemRarity.ID;
        }

        var rarity = instance.ItemRarity ?? piece.itemRarity;
        if (rarity != null && slotUpgrades.Value.FindStatsData(piece, rarity) is { } limits)
            AtMost(ref instance.levelItem, limits.maxLevel, $"The level of the piece {piece.ID}", mended);
    }

    /// <summary>
    /// Each producer can hold no more than the richest chapter makes of it over the chest's hours, and the fraction
    /// that a claim carries on; a claim of more would give a unit at a time until memory ran out.
    /// </summary>
    void RepairIdle(IdleRewardDataSave? chest, List<string> mended)
    {
        foreach (var (index, claim) in (chest?.claimInfo ?? []).Index())
        {
            float most = MathF.Floor(HighestRate(index) * idle.Value.idleSecondsMax) + 1;
            float amount = claim.canClaimAmount;
            float now = float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, most);
            if (now == amount)
                continue;

            mended.Add($"The idle amount {index} was {amount.ToText()}, and is now {now.ToText()}.");
            claim.canClaimAmount = now;
        }
    }

    float HighestRate(int producer) =>
        idle
            .Value.idleRewardsConfigs.Select(config =>
                config.idleProduceRewards.ElementAtOrDefault(producer)?.rateOnSecond ?? 0
            )
            .DefaultIfEmpty(0)
            .Max();

    void RepairHeroes(PlayerTeamData heroes, int accountLevel, List<string> mended)
    {
        heroes.heroStates ??= [];
        heroes.heroStates.RemoveAll(state => Dropped(!IsHero(state.heroID), $"The hero '{state.heroID}'", mended));
        KeepOneStateEach(heroes.heroStates, mended);
        foreach (var state in heroes.heroStates)
            Within(ref state.level, 1, heroUpgrades.TopLevel, $"The level of {state.heroID}", mended);

        foreach (var team in TeamsOf(heroes))
            RepairTeam(team, heroes.heroStates, accountLevel, mended);

        // A team past the last plays as the first, so the first is the one that the player has been using.
        if (heroes.currentSelectedHeroIndex is < 0 or >= Teams)
            Mend(ref heroes.currentSelectedHeroIndex, 0, "The selected team", mended);
    }

    /// <summary>Of the states that a hero has, keeps the furthest: unlocked before locked, then the highest level.</summary>
    static void KeepOneStateEach(List<HeroState> states, List<string> mended)
    {
        var best = states
            .GroupBy(state => state.heroID)
            .Where(group => group.Count() > 1)
            .ToDictionary(
                group => group.Key,
                group =>
                    group.OrderByDescending(state => state.isUnlocked).ThenByDescending(state => state.level).First()
            );
        states.RemoveAll(state =>
            best.TryGetValue(state.heroID, out var kept)
            && state != kept
            && Dropped(true, $"A second state of the hero '{state.heroID}'", mended)
        );
    }

    /// <summary>
    /// A team holds heroes that exist and are open, each once and no more than its places. A hero whose account level
    /// has come counts as open, as the roster opens it at the start.
    /// </summary>
    static void RepairTeam(List<string> team, List<HeroState> states, int accountLevel, List<string> mended)
    {
        HashSet<string> seen = [];
        team.RemoveAll(id =>
            Dropped(!IsHero(id), $"The hero '{id}' in a team", mended)
            || Dropped(!IsOpen(id!, states, accountLevel), $"The locked hero '{id}' in a team", mended)
            || Dropped(!seen.Add(id!), $"The hero '{id}' a second time in a team", mended)
        );
        if (team.Count <= HeroManager.TeamSize)
            return;

        foreach (string id in team[HeroManager.TeamSize..])
            Dropped(true, $"The hero '{id}' past the places of a team", mended);
        team.RemoveRange(HeroManager.TeamSize, team.Count - HeroManager.TeamSize);
    }

    static bool IsOpen(string id, List<HeroState> states, int accountLevel) =>
        states.Exists(state => state.heroID == id && state.isUnlocked)
        || accountLevel >= HeroManager.Hero(id).unlockLevel;

    static List<string>[] TeamsOf(PlayerTeamData heroes) =>
        [
            heroes.selectedHeroIDs1 ??= [],
            heroes.selectedHeroIDs2 ??= [],
            heroes.selectedHeroIDs3 ??= [],
            heroes.selectedHeroIDs4 ??= [],
            heroes.selectedHeroIDs5 ??= [],
        ];

    static bool IsHero(string? id) => id != null && HeroManager.IsHero(id);

    static void Within(ref int value, int least, int most, string what, List<string> mended)
    {
        AtLeast(ref value, least, what, mended);
        AtMost(ref value, Math.Max(least, most), what, mended);
    }

    static void AtLeast(ref int value, int least, string what, List<string> mended)
    {
        if (value < least)
            Mend(ref value, least, what, mended);
    }

    static void AtMost(ref int value, int most, string what, List<string> mended)
    {
        if (value > most)
            Mend(ref value, most, what, mended);
    }

    static void Mend(ref int value, int now, string what, List<string> mended)
    {
        mended.Add($"{what} was {value}, and is now {now}.");
        value = now;
    }

    static bool Dropped(bool isWrong, string what, List<string> mended)
    {
        if (isWrong)
            mended.Add($"{what} is unknown or impossible, and was dropped.");
        return isWrong;
    }
}
