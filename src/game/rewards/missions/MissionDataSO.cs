using System.Globalization;

namespace Wallwright.Rewards;

/// <summary>The day's missions and the milestones of their points, with the rule that starts them over.</summary>
public class MissionDataSO : ConfigAsset
{
    public List<MissionData> missions = [];
    public List<MissionData> missionRewards = [];

    /// <summary>For the import: the event that each mission key counts.</summary>
    public Dictionary<string, EventAsset> dictMissionEvents = [];

    /// <summary>For the import: the item behind each name in a table's rewards.</summary>
    public Dictionary<string, BaseItem> baseItemConfig = [];

    /// <summary>A reset has happened in this run.</summary>
    public bool isReset { get; private set; }
    public long dateTimeTicks { get; private set; }
    public DateTime lastResetDate => new(dateTimeTicks);
    public virtual string FeatureName => "Mission";
    public IEnumerable<MissionData> MissionsAndMilestones => missions.Concat(missionRewards);

    public void OnInit(MissionManager manager)
    {
        LoadState();
        CheckAndReset();
    }

    public void LoadState()
    {
        dateTimeTicks = Math.Max(0, Profile.Data.MissionSavedDatas.lastResetDate);
        if (dateTimeTicks == 0)
            dateTimeTicks = Now().Ticks;
    }

    /// <summary>Starts the missions over on a later day than the last reset, and tells whether it did.</summary>
    public bool CheckAndReset()
    {
        var now = Now();
        if (lastResetDate.Date >= now.Date)
            return false;

        ResetVariable();
        return true;
    }

    public void ResetVariable()
    {
        Log.Info("Variable has been reset.");
        dateTimeTicks = Now().Ticks;
        isReset = true;
        ResetData();
    }

    public void ResetData()
    {
        Profile.Inventory.RemoveItem(GameDatabase.Instance.missionPoint, MissionManager.Points);
        Profile.Data.MissionSavedDatas.saveDatas.Clear();
        foreach (var mission in MissionsAndMilestones)
            mission.Reset();
    }

    /// <summary>The calendar's clock as the daily reset last went by it; changes nothing.</summary>
    public DateTime TimeNow => (Profile.Data.MissionSavedDatas.timerClock ?? new()).Peek(Stamp, calendar: true);

    /// <summary>The calendar's clock as the daily reset goes by it: a day that the clock went back to is no new day.</summary>
    DateTime Now() => SaveDates.Now(Profile.Data.MissionSavedDatas.timerClock ??= new(), Stamp);

    DateTime Stamp => dateTimeTicks > 0 ? lastResetDate : DateTime.MinValue;

    /// <summary>Fills the missions, in order, from the named rows of the Missions table.</summary>
    public virtual void LoadDataFromDB()
    {
        var rows = Missions.FindEntities(static row => !string.IsNullOrEmpty(row.name));
        foreach (var (mission, row) in missions.Zip(rows))
        {
            if (!string.IsNullOrEmpty(row.Rewards))
                mission.rewards = PareReward(row.Rewards);
            mission.missionRequirement = int.Parse(row.Requirements ?? "", CultureInfo.InvariantCulture);
            mission.locCodeName = row.loc_key ?? "";
            mission.mission_descripion = row.mission_description ?? "";
            mission.gameEvent = dictMissionEvents.GetValueOrDefault(mission.locCodeName);
        }
    }

    /// <summary>Reads "name;amount", or several of those between bars.</summary>
    public IReward? PareReward(string cell)
    {
        var rewards = cell.Split('|').Select(CreateReward).ToList();
        return rewards.Count == 1 ? rewards[0] : new ListReward { rewards = [.. rewards.OfType<IReward>()] };
    }

    public IReward? CreateReward(string entry)
    {
        if (entry.Split(';') is not [var name, var count, ..] || !int.TryParse(count, out int amount))
            throw new FormatException($"The mission reward '{entry}' is not of the form name;amount.");

        return baseItemConfig.GetValueOrDefault(name) switch
        {
            null => null,
            ItemPackage package => new PackageReward { item = package, amount = amount },
            var item => new ItemInventoryReward { item = item, amount = amount },
        };
    }

    public void LoadDatabase(string feature) { }

    public void LoadMissionRewards() { }
}

/// <summary>The missions of a seven-day calendar, for which there is no table.</summary>
public sealed class MissionDataSO_7Day : MissionDataSO
{
    public override string FeatureName => "Mission 7 Days";

    public override void LoadDataFromDB() { }
}
