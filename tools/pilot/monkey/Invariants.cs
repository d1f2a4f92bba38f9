using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>What must hold whatever the player does. Each check throws a <see cref="PilotException"/>.</summary>
public static class Invariants
{
    public static void Check()
    {
        if (Profile.Inventory.slots.Find(slot => slot.quantity < 0) is { } debt)
            throw new PilotException($"The player holds {debt.quantity} of {debt.item}.");

        var rows = World.Find<GamePlay>()?.blockGrid.GroupBy(cell => cell.rowID) ?? [];
        if (rows.FirstOrDefault(row => row.All(cell => cell.isFilled)) is { } full)
            throw new PilotException($"Row {full.Key} of the board is full.");

        if (World.ActiveScene.Name == HomeScene.Name && Clock.Scale != 1)
            throw new PilotException($"Time runs at {Clock.Scale} times its speed at home.");
    }

    /// <summary>Compares the document of a game that has quit with the one that the next start loaded.</summary>
    public static void CheckKept(Vuvedi.Data.PlayerData before, Vuvedi.Data.PlayerData after)
    {
        var (had, has) = (Progress(before), Progress(after));
        if (!had.SetEquals(has))
            throw new PilotException(
                $"A restart turned [{string.Join(", ", had.Except(has))}] into [{string.Join(", ", has.Except(had))}]."
            );
    }

    /// <summary>Energy is left out, since it follows the clock.</summary>
    static HashSet<string> Progress(Vuvedi.Data.PlayerData player) =>
        [
            $"stage {player.dataMap.mapUnlocked}",
            $"level {player.dataCurrency.playerLevel}",
            $"base {player.StandeSaveData.level}",
            $"slots {Json.Write(player.EquipmentSlotSaveData)}",
            .. player.HeroesData.heroStates.Where(hero => hero.level > 1).Select(hero => $"{hero.heroID} {hero.level}"),
            .. player
                .Inventory.slots.Where(slot => slot.item != "energy")
                .GroupBy(slot => slot.item, (item, slots) => $"{slots.Sum(slot => slot.quantity)} {item}"),
        ];
}
