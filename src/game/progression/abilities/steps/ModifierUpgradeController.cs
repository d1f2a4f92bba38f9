/*
 * Applies a configured value to one stat of the ability's object, passing the step itself as the
 * source, and later removes it by that same source from the holder it was given.
 */
namespace Wallwright.Progression;

/// <summary>The base of the steps that modify one stat.</summary>
public abstract class ModifierUpgradeController<T> : TableUpgradeController<T>
    where T : ModifierUpgradeController<T>, new()
{
    public ValueModified valueModified = new();

    CharacterStatComponent? _statsHolder;

    protected abstract StatType Stat { get; }

    protected override void DoUpgrade()
    {
        if (_abilityRuntimeCtrl is { } runtime)
            _statsHolder = LogicUtils.AddBuffStat(runtime.Object, valueModified, Stat, this);
    }

    protected override void DoDownGrade() => _statsHolder.OrNull()?.RemoveStatModified(this);

    protected override void CopySettingsTo(T clone) => clone.valueModified = valueModified.Clone();

    protected override void ReadRow(string[] row)
    {
        // The fourth cell is optional, and the kind is settled first because it decides how row[1]
        // is read.
        var kind = row.Length > 3 ? LogicUtils.GetModType(row[3]) : ModifiedType.PercentMulti;
        // BuildUpgradeController has already set priority from the third cell.
        valueModified = new()
        {
            modifiedType = kind,
            priority = priority,
            value = LogicUtils.GetValueByModType(row[1], kind),
        };
    }
}
