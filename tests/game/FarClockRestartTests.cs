namespace Wallwright.Tests;

/// <summary>The whole game, with a claim made while the device's clock read a year that the game cannot go by.</summary>
public sealed class FarClockRestartTests : IDisposable
{
    static readonly DateTimeOffset RightTime = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    readonly string folder = Directory.CreateTempSubdirectory("wallwright-").FullName;

    static GameDatabase Database => GameDatabase.Instance;
    static IdleRewardsDataVariable Idle => Database.idleRewardsDataVariable;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Energy_the_idle_chest_and_the_missions_go_on_after_the_clock_is_put_right_and_its_file_deleted()
    {
        using (var pilot = StartAtHome(RightTime, advanced: true))
        {
            pilot.Time.Advance(new DateTime(9950, 6, 1) - RightTime.UtcDateTime);
            pilot.Wait(1);
            Idle.AdvanceClock();
            Idle.ClaimRewards();
            Profile.Inventory.RemoveItem(Database.energyItem, Profile.Inventory.GetQuantity(Database.energyItem));
            Profile.Save();
            pilot.Wait(1);

            pilot.Time.Advance(RightTime.AddMinutes(1) - pilot.Time.GetUtcNow());
            pilot.Wait(1);
        }

        foreach (string file in (string[])["clock.json", "clock.json.bak"])
            File.Delete(Path.Combine(folder, file));

        using var next = StartAtHome(RightTime.AddMinutes(2), advanced: false);
        var missions = Assets.Get<MissionDataSO>("missions/daily");
        var countdownFrom = missions.TimeNow;
        for (int minutes = 0; minutes < 120; minutes += 10)
        {
            next.Time.Advance(TimeSpan.FromMinutes(10));
            next.Wait(1);
        }

        Idle.AdvanceClock();
        Assert.Equal(Database.energySO.maxEnergy, Profile.Inventory.GetQuantity(Database.energyItem));
        Assert.True(((IRewardQuantity)Idle.RewardsList[0]).GetAmount() > 0, "The idle chest gathered nothing.");
        Assert.InRange(missions.TimeNow - countdownFrom, TimeSpan.FromMinutes(120), TimeSpan.FromMinutes(123));
    }

    Pilot StartAtHome(DateTimeOffset time, bool advanced)
    {
        var pilot = new Pilot(
            new()
            {
                DataFolder = folder,
                Advanced = advanced,
                StartTime = time,
            }
        );
        pilot.WaitUntil(() => PlayerSteps.IsAtHome);
        new PlayerSteps(pilot).GoHome();
        return pilot;
    }
}
