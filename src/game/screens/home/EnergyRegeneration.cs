namespace Wallwright.Screens;

/// <summary>
/// The one way that regenerated energy reaches the tank, for both homes: each point counts against the day's quota,
/// whose rest goes to the mailbox later, and is announced as recovered.
/// </summary>
public static class EnergyRegeneration
{
    static SaveInfoEnergy Record => Profile.Data.SaveInfoEnergy;

    /// <summary>Lets the energy clock go on and credits the points that have come due; gives how many.</summary>
    public static int CreditDue()
    {
        Record.AdvanceClock();
        var database = GameDatabase.Instance;
        int due = Record.GetRestEnergyRegeneration(database.Inventory.GetQuantity(database.energyItem));
        Credit(due);
        return due;
    }

    /// <summary>Credits points that have regenerated, and counts them against today's quota.</summary>
    public static void Credit(int energy)
    {
        if (energy <= 0)
            return;

        Bus.Raise(new EnergyRecovered(energy));
        GameDatabase.Instance.playerDataVariable.AddEnergy(energy);
        Record.UpdateTodayEnergyHistory(energy);
    }
}
