namespace Vuvedi.FeatureManager;

/// <summary>Shows floating damage numbers, from a set of templates for each side.</summary>
public sealed class DamageTextManager : Component, IListener<DamageSpawnEvent>
{
    public List<PrefabDamageConfig> configs = [];
    public bool showZeroDmg;
    public List<string> filterSourceDmg = [];
    public bool checkAllow = true;

    readonly DamageNumberLayout layout = new();

    /// <summary>The castle's hit, clear of the other numbers in the air and added to its hits of a moment ago.</summary>
    public void SpawnDamage(FloatingNumber? template, float number, Vector2 position)
    {
        if (template != null)
            layout.Show(template, Object, position, number);
    }

    /// <summary>A unit's hit, clear of the other numbers in the air and added to the unit's hits of a moment ago.</summary>
    public void ShowHit(FloatingNumber template, SceneObject unit, Vector2 position, double amount) =>
        layout.Show(template, unit, position, amount);

    /// <summary>A word over a unit, clear of the numbers in the air.</summary>
    public void ShowWord(FloatingNumber template, SceneObject unit, Vector2 position, string text) =>
        layout.Show(template, unit, position, text);

    public void OnEvent(DamageSpawnEvent message)
    {
        var hit = message.damageInfo;
        if (configs.Count == 0 || (!showZeroDmg && hit.damageAmount == 0))
            return;

        var config =
            configs.Find(set => set.alignment == hit.target?.alignmentProvider && set.IsShowDmg(hit)) ?? configs[0];
        SpawnDamage(config.SelectPrefab(hit), hit.damageAmount, message.pos);
    }

    protected override void OnWake()
    {
        if (configs.Count == 0)
            Object.SetActive(false);
    }
}

/// <summary>The number templates for the hits that one side takes.</summary>
public sealed class PrefabDamageConfig
{
    public SimpleAlignment? alignment;
    public FloatingNumber? normalDamage;
    public FloatingNumber? criticalDamage;
    public List<string> filterSourceDmg = [];

    /// <summary>No set claims a hit for itself, so the first set serves them all.</summary>
    public bool IsShowDmg(DamageResult damageInfo) => false;

    public FloatingNumber? SelectPrefab(DamageResult damageInfo) =>
        damageInfo.isCritical ? criticalDamage ?? normalDamage : normalDamage;
}
