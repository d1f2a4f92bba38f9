namespace Wallwright.Battle;

/// <summary>The panel that describes the unit last tapped.</summary>
public sealed class ShowInfo : Component
{
    public Label unitName = null!;
    public Label primaryText = null!;
    public Label secondaryText = null!;
    public Image primaryIcon = null!;
    public Image secondaryIcon = null!;
    public Sprite? hitpointsIcon;
    public Sprite? meleeAttackIcon;
    public Sprite? rangedAttackIcon;
    public Sprite? defendersNumberIcon;
    public Sprite? cooldownIcon;

    /// <summary>Where the panel stands for a unit in the lower half of the screen, and where for one in the upper.</summary>
    public SceneObject? upperPlace;
    public SceneObject? lowerPlace;

    // It hides its own object, so it listens for as long as it lives and not only while it is shown.
    protected override void OnStart()
    {
        EventManager.StartListening("UserClick", UserClick);
        EventManager.StartListening("GamePaused", GamePaused);
        HideUnitInfo();
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening("UserClick", UserClick);
        EventManager.StopListening("GamePaused", GamePaused);
    }

    public void ShowUnitInfo(UnitInfo info, SceneObject unit)
    {
        unitName.Text = info.unitName.Length > 0 ? info.unitName : unit.Name;
        if (info.HasDetails)
        {
            ShowPrimary(info.primaryText, info.primaryIcon);
            ShowSecondary(info.secondaryText, info.secondaryIcon);
        }
        else
            ShowFigures(unit);
        StandClearOf(unit);
        Object.SetActive(true);
    }

    public void HideUnitInfo()
    {
        unitName.Text = "";
        ShowPrimary("", null);
        ShowSecondary("", null);
        Object.SetActive(false);
    }

    static void Show(Label label, Image image, string text, Sprite? icon)
    {
        label.Text = text;
        image.Sprite = icon ?? image.Sprite;
        image.Object.SetActive(icon != null);
    }

    void ShowPrimary(string text, Sprite? icon) => Show(primaryText, primaryIcon, text, icon);

    void ShowSecondary(string text, Sprite? icon) => Show(secondaryText, secondaryIcon, text, icon);

    void ShowFigures(SceneObject unit)
    {
        var attack = unit.GetInChildren<Attack>();
        var barracks = unit.GetInChildren<DefendersSpawner>();
        if (unit.GetInChildren<DamageTaker>() is { } taker)
            ShowPrimary($"{taker.hitpoints}", hitpointsIcon);
        else if ((attack != null ? CooldownOf(attack) : barracks?.cooldown) is { } cooldown)
            ShowPrimary(cooldown.ToText(), cooldownIcon);

        if (attack != null)
            ShowSecondary($"{DamageOf(attack)}", IconOf(attack));
        else if (barracks != null)
            ShowSecondary($"{barracks.maxNum}", defendersNumberIcon);
    }

    /// <summary>An attack takes its damage from its stats only when it strikes, so until then its own figure is stale.</summary>
    static int DamageOf(Attack attack) => attack.charStats.Exists() ? attack.charStats.RoundedDamage() : attack.damage;

    /// <summary>The one in force, which the unit's attack speed shortens.</summary>
    static float CooldownOf(Attack attack) =>
        attack is AttackRanged { cooldownModified: > 0 } ranged ? ranged.cooldownModified : attack.cooldown;

    /// <summary>Keeps the panel on the other half of the screen from the unit, so that it never hides what it describes.</summary>
    void StandClearOf(SceneObject unit)
    {
        if (upperPlace == null || lowerPlace == null || Camera.Main is not { } camera)
            return;

        bool isHigh = camera.WorldToScreen(unit.Position).Y > Screen.Size.Y / 2;
        Object.SetParent(isHigh ? lowerPlace : upperPlace, keepWorldPose: false);
    }

    Sprite? IconOf(Attack attack) =>
        attack switch
        {
            AttackMelee => meleeAttackIcon,
            AttackRanged => rangedAttackIcon,
            _ => secondaryIcon.Sprite,
        };

    /// <summary>What pauses the battle covers the field, and the unit will have moved on by the end of it.</summary>
    void GamePaused(SceneObject? obj, string? param)
    {
        if (param == bool.TrueString)
            HideUnitInfo();
    }

    void UserClick(SceneObject? obj, string? param)
    {
        HideUnitInfo();
        if (obj?.GetInChildren<UnitInfo>() is { } info)
            ShowUnitInfo(info, obj);
    }
}
