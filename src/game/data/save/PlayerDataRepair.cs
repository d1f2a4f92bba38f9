using ParroLib;
using Vuvedi.Data;

namespace Wallwright.Data;

/// <summary>
/// Mends what a save that passed its checksum can still hold and no play can reach: a negative level, balance or stage,
/// a hero that no longer exists. Each mend is logged, and the next save keeps it. What is whole is left alone.
/// </summary>
public sealed class PlayerDataRepair : ProcessDataAfterLoad
{
    public void OnDataLoad(Variable dataVariable)
    {
        if (dataVariable.UntypedValue is PlayerData document)
            Repair(document);
    }

    /// <summary>The sentences of the log, one for each mend.</summary>
    public static List<string> Repair(PlayerData document)
    {
        List<string> mended = [];
        AtLeast(ref document.dataCurrency.playerLevel, 0, "The account level", mended);
        AtLeast(ref document.dataMap.mapCurrent, 0, "The selected stage", mended);
        AtLeast(ref document.dataMap.mapUnlocked, 0, "The highest stage unlocked", mended);
        AtLeast(ref document.dataMap.wavePassed, 0, "The waves passed", mended);
        (document.DataStages.saveStages ??= []).RemoveAll(stage =>
            Dropped(stage.stageId < 0, $"A result of stage {stage.stageId}", mended)
        );
        RepairInventory(document.Inventory, mended);
        RepairHeroes(document.HeroesData, mended);

        foreach (string sentence in mended)
            Log.Warning($"Mended the save: {sentence}");
        return mended;
    }

    static void RepairInventory(Inventory inventory, List<string> mended)
    {
        // An overdrawn slot goes, as it does in play. A lost slot never reaches here: the read refuses it.
        inventory.slots.RemoveAll(slot =>
            Dropped(slot.quantity < 0, $"A balance of {slot.quantity} {slot.item}", mended)
        );
    }

    static void RepairHeroes(PlayerTeamData heroes, List<string> mended)
    {
        heroes.heroStates ??= [];
        heroes.heroStates.RemoveAll(state => Dropped(!IsHero(state.heroID), $"The hero '{state.heroID}'", mended));
        foreach (var state in heroes.heroStates)
            AtLeast(ref state.level, 1, $"The level of {state.heroID}", mended);

        foreach (var team in Teams(heroes))
            team.RemoveAll(id => Dropped(!IsHero(id), $"The hero '{id}' in a team", mended));
    }

    static List<string>[] Teams(PlayerTeamData heroes) =>
        [
            heroes.selectedHeroIDs1 ??= [],
            heroes.selectedHeroIDs2 ??= [],
            heroes.selectedHeroIDs3 ??= [],
            heroes.selectedHeroIDs4 ??= [],
            heroes.selectedHeroIDs5 ??= [],
        ];

    static bool IsHero(string? id) => id != null && HeroManager.IsHero(id);

    static void AtLeast(ref int value, int least, string what, List<string> mended)
    {
        if (value >= least)
            return;

        mended.Add($"{what} was {value}, and is now {least}.");
        value = least;
    }

    static bool Dropped(bool isWrong, string what, List<string> mended)
    {
        if (isWrong)
            mended.Add($"{what} is unknown or impossible, and was dropped.");
        return isWrong;
    }
}
