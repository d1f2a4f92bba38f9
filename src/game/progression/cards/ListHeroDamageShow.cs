namespace Wallwright.Progression;

/// <summary>Lists what each hero has dealt so far, every time it is shown.</summary>
public sealed class ListHeroDamageShow : Component
{
    public HeroDamageShowItem itemPrefab = null!;
    public SceneObject itemsParent = null!;

    readonly List<HeroDamageShowItem> items = [];

    protected override void OnEnabled() => ShowUI();

    public void ShowUI()
    {
        var stats = LevelUpManager.Instance.GetAllHeroStats();
        while (items.Count < stats.Count)
            items.Add(itemPrefab.Spawn(itemsParent));

        for (int i = 0; i < items.Count; i++)
        {
            items[i].Object.SetActive(i < stats.Count);
            if (i < stats.Count)
                items[i].ShowUI(stats[i]);
        }
    }
}
