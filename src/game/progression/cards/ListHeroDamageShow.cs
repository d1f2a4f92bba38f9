namespace Wallwright.Progression;

/// <summary>Lists what each hero has dealt so far, every time it is shown.</summary>
public sealed class ListHeroDamageShow : Component
{
    public HeroDamageShowItem itemPrefab = null!;
    public SceneObject itemsParent = null!;

    readonly List<HeroDamageShowItem> items = [];

    protected override void OnEnabled() => ShowUI();

    public void ShowUI() =>
        items.ShowEach(
            LevelUpManager.Instance.GetAllHeroStats(),
            itemPrefab,
            itemsParent,
            static (row, stat) => row.ShowUI(stat)
        );
}
