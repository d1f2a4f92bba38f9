using System.Globalization;

namespace Wallwright.Progression;

/// <summary>An upgrade step that can be built from a table row: stat, value, priority and, optionally, modifier kind.</summary>
public interface IDatabaseUpdate
{
    /// <summary>A new step, or null for a row that is too short or has no whole number as its priority.</summary>
    IAbilityUpgradeController? BuildUpgradeController(string[] configs);
    bool IsCanReload();
    void DoUpdate(string[] infoConfigs);
    void SetCanReload(bool canReload);
}

/// <summary>The base of the steps that table rows can describe.</summary>
public abstract class TableUpgradeController<T> : AbilityUpgradeController<T>, IDatabaseUpdate
    where T : TableUpgradeController<T>, new()
{
    public IAbilityUpgradeController? BuildUpgradeController(string[] configs)
    {
        if (configs.Length < 3 || !int.TryParse(configs[2], CultureInfo.InvariantCulture, out int rowPriority))
            return null;

        var step = new T { priority = rowPriority };
        step.ReadRow(configs);
        return step;
    }

    public bool IsCanReload() => true;

    public void DoUpdate(string[] infoConfigs) => Log.Error($"{GetType().Name} not support update upgrade");

    public void SetCanReload(bool canReload) { }

    protected virtual void ReadRow(string[] row) { }
}
