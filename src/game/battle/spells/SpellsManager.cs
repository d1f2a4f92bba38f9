namespace Wallwright.Battle;

/// <summary>The spells bar: it shows the icons that the level allows.</summary>
public sealed class SpellsManager : Component
{
    public SceneObject spellsFolder = null!;

    protected override void OnStart()
    {
        foreach (var icon in spellsFolder.GetAllInChildren<UserActionIcon>())
            icon.Object.Destroy();
        foreach (var spell in World.Find<LevelManager>()?.allowedSpells ?? [])
            spell.Spawn(spellsFolder);
    }
}
