namespace Wallwright.Battle;

/// <summary>Both a build spot on a wall and a built hero; <see cref="towerSkills"/> is set only on a hero.</summary>
public sealed class Tower : Component, IPointerDownHandler, IPointerUpHandler
{
    public TowerAbilitySO? towerSkills;
    public SceneObject? actions;

    /// <summary>The range display. Its horizontal scale is the radius.</summary>
    public SceneObject? range;
    public EventAsset? mouseDown;

    TowerData? _towerData;

    public bool hasTower { get; private set; }

    /// <summary>True for a spot that neither a hero nor any other unit stands on.</summary>
    public bool IsFree => !hasTower && Object.GetInChildren<AiBehavior>() == null;

    // Looked up when needed: the base and the walls may be there before the HUD is.
    UiManager? uiManager => field = field.OrNull() ?? World.Find<UiManager>();

    protected override void OnStart() => ShowRange(false);

    protected override void OnDisabled() => hasTower = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        mouseDown?.Raise();
        UserClick(Object);
    }

    public void OnPointerUp(PointerEvent pointer) => ShowRange(false);

    public void UserClick(SceneObject? obj)
    {
        if (obj != Object || UiManager.BattleEnded || PauseController.isPaused || GamePlay.IsClickOnUI())
            return;

        ShowRange(true);
        if (hasTower || uiManager is not { isSelectingHero: false } hud)
            return;

        hud.SetCurTowerPlace(Object);
        OpenActions();
    }

    public void OpenActions()
    {
        uiManager?.OpenBuildScreen(Object);
        BuildTowerManager.Instance.UpdateUI();
    }

    /// <summary>Builds a hero on the HUD's current place, which is expected to be this spot.</summary>
    public void BuildTower(SceneObject towerPrefab, TowerData data)
    {
        var place = uiManager?.GetCurTowerPlace() ?? Object;
        var hero = towerPrefab
            .Spawn(place.Position, Object.Rotation, BottomAligner.Instance.SpawnTower)
            .Named(towerPrefab.Name);
        if (hero.TryGet<Tower>(out var tower))
        {
            tower.SetTowerData(data);
            range ??= tower.range; // The spot goes on taking the presses, and should show its hero's reach.
            if (hero.TryGet<CharacterStatComponent>(out var stats) && place.GetInParents<WallUnit>() is { } wall)
            {
                Log.Info("wallunit upgrade");
                wall.UpgradeTowerOnWall(stats);
            }
        }

        hasTower = true;
        EventManager.TriggerEvent("TowerBuild", hero);
    }

    /// <summary>Replaces this tower by an empty place and pays back half its price.</summary>
    public void SellTower(SceneObject emptyPlacePrefab)
    {
        if (TryGet<DefendersSpawner>(out var barracks))
            barracks.defPoint.GetDefenderList().ForEach(defender => defender.Destroy());
        if (TryGet<Price>(out var price))
            uiManager?.AddGold(price.price / 2);

        emptyPlacePrefab.Spawn(Object.Position, Object.Rotation, Object.Parent).Named(emptyPlacePrefab.Name);
        Object.Destroy();
        EventManager.TriggerEvent("TowerSell");
    }

    public void SetTowerData(TowerData data)
    {
        _towerData = data;
        hasTower = true;
    }

    /// <summary>The hero's roster entry; null on a spot and on the base.</summary>
    public TowerData? GetTowerData() => _towerData;

    public void ShowRange(bool show) => range.OrNull()?.SetActive(show);

    public void ShowRangeColor(bool canPlace) =>
        range?.GetInChildren<SpriteRenderer>(includeInactive: true)?.Color = canPlace ? Color.White : Color.Red;

    public void ShowSelecting(bool show) => Object.GetInParents<WallUnit>()?.ShowSelecting(show);

    /// <summary>The abilities that the hero offers at its level; null if this is no hero.</summary>
    public List<AbilityUpgradeSO>? GetListAbilityItems()
    {
        towerSkills?.CheckUnlockedAbilities();
        return towerSkills?.listAbilityUpgrades;
    }
}
