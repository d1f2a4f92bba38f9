namespace Wallwright.Battle;

/// <summary>Keeps a hero's trigger area and its range display as large as the radius stat says.</summary>
public sealed class HeroRange : Component
{
    public CharacterStatComponent stats = null!;
    public CircleCollider area = null!;
    public SceneObject display = null!;

    protected override void OnEnabled()
    {
        stats.OnStatChanged += Follow;
        Follow(StatType.radius);
    }

    protected override void OnDisabled() => stats.OnStatChanged -= Follow;

    void Follow(StatType stat)
    {
        if (stat != StatType.radius)
            return;

        area.Radius = stats.GetStatValue(stat);
        display.LocalScale = new(area.Radius);
    }
}
