/*
 * Reads the running game's global state and throws at the first broken rule, so later rules go
 * unchecked in that call. The monkey runs the main check after its actions and again after letting
 * frames pass. Around a restart it hands over the player data from before and after, and each is
 * boiled down to a set of strings for comparison. Nothing is stored between calls.
 */
using System.Text.RegularExpressions;
using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>What must hold whatever the player does. Each check throws a <see cref="PilotException"/>.</summary>
public static partial class Invariants
{
    public static void Check()
    {
        if (Profile.Inventory.slots.Find(slot => slot.quantity < 0) is { } debt)
            throw new PilotException($"The player holds {debt.quantity} of {debt.item}.");

        // Without a GamePlay in the world the list of rows is empty, and the check passes.
        var rows = World.Find<GamePlay>()?.blockGrid.GroupBy(cell => cell.rowID) ?? [];
        if (rows.FirstOrDefault(row => row.All(cell => cell.isFilled)) is { } full)
            throw new PilotException($"Row {full.Key} of the board is full.");

        if (World.ActiveScene.Name == HomeScene.Name && Clock.Scale != 1)
            throw new PilotException($"Time runs at {Clock.Scale} times its speed at home.");

        // "-5:30" and "x-3" match, but a bare "-5" does not, as the sign needs a unit or separator
        // beside it.
        if (World.FindAll<Label>().Find(label => label.IsRunning && Nonsense().IsMatch(label.Text)) is { } shown)
            throw new PilotException($"{shown.Object.Path} reads \"{shown.Text}\".");

        CheckBelongings();
    }

    /// <summary>Compares the document of a game that has quit with the one that the next start loaded.</summary>
    public static void CheckKept(Vuvedi.Data.PlayerData before, Vuvedi.Data.PlayerData after)
    {
        // As sets, order does not count, and the message names only what differs: level 4 falling
        // to 3 reads "[level 4] into [level 3]".
        var (had, has) = (Progress(before), Progress(after));
        if (!had.SetEquals(has))
            throw new PilotException(
                $"A restart turned [{string.Join(", ", had.Except(has))}] into [{string.Join(", ", has.Except(had))}]."
            );
    }

    /// <summary>A number gone wrong, or a time or an amount below zero.</summary>
    [GeneratedRegex(@"\bNaN\b|Infinity|∞|-\d+[:/hm]|[:/x]-\d")]
    private static partial Regex Nonsense();

    static void CheckBelongings()
    {
        HashSet<string> worn = [];
        foreach (var slot in Profile.Inventory.slots)
        {
            if (slot.dataExtend is not { IsEquip: true } data || slot.GetItem() is not CharacterEquipmentItem piece)
                continue;

            // The index is part of the key, so two pieces may share a slot ID if their indexes
            // differ.
            string place = $"{piece.characterEquipmentSlot.ID} {data.IndexSlot}";
            // A stack in one slot adds its place only once, so its quantity needs a test of its
            // own.
            if (slot.quantity > 1 || !worn.Add(place))
                throw new PilotException($"More than one piece is worn in {place}.");
        }

        var team = Profile.Data.HeroesData.GetSelectedHeroes();
        // A hero picked twice shrinks the distinct count: A, B, A gives 2 against 3.
        if (team.Count > HeroManager.TeamSize || team.Distinct().Count() < team.Count)
            throw new PilotException($"The team is {string.Join(", ", team)}.");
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
