namespace Wallwright.Battle;

/// <summary>The build bar: one card for each hero of the roster.</summary>
public sealed class BuildTowerManager : Singleton<BuildTowerManager>
{
    public StageTowerVariable stageTowerSO = null!;
    public SceneObject buildTowerPrefab = null!;
    public SceneObject cardContainer = null!;
    public UiManager? uiManager;

    /// <summary>Takes the drags of the cards, whose template cannot refer to it.</summary>
    public SelectHeroDrag? selectHeroDrag;

    /// <summary>The addresses under which the tutorial finds the first cards.</summary>
    public List<SceneObjectVariable> tutObjects = [];

    public List<TowerActionBuild> listTowerActionBuild { get; } = [];

    protected override void OnStart()
    {
        stageTowerSO.ClearCache();
        UpdateUI();
    }

    /// <summary>Brings the cards up to date and shows the bar.</summary>
    public void UpdateUI()
    {
        var roster = stageTowerSO.LoadTowerData();
        for (var i = 0; i < roster.Count; i++)
        {
            if (i == listTowerActionBuild.Count)
                listTowerActionBuild.Add(NewCard(i));
            listTowerActionBuild[i].UpdateData(roster[i]);
        }
        for (var i = 0; i < listTowerActionBuild.Count; i++)
            listTowerActionBuild[i].Object.SetActive(i < stageTowerSO.Value.towerDatas.Count);

        uiManager?.ShowSelectHeroPanel(true);
    }

    /// <summary>Takes one copy from a hero that has been built.</summary>
    public void BuildTower(TowerData data) => stageTowerSO.TowerBuilt(data);

    TowerActionBuild NewCard(int index)
    {
        var card = buildTowerPrefab.Spawn(cardContainer).Named($"HeroCard{index}").Require<TowerActionBuild>();
        card.buildTowerManager = this;
        card.Get<DragEventForwarderIngame>()?.selectHeroDrag = selectHeroDrag;
        if (index < tutObjects.Count && card.TryGet<RegisterGOAddress>(out var address))
        {
            address.gameObjectAddress = tutObjects[index];
            tutObjects[index].Value = card.Object;
        }
        return card;
    }
}
