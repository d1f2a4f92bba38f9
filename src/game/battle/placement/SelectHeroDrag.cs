namespace Wallwright.Battle;

/// <summary>Builds heroes by dragging their cards onto walls. The cards forward their pointer events to it.</summary>
public class SelectHeroDrag : Component
{
    public Canvas? selectHeroCanvas;

    /// <summary>The layers of the build spots.</summary>
    public LayerMask layerMask;
    public EventAsset? eventPlacedHero;

    /// <summary>Set by the tutorial while it wants no drags.</summary>
    public bool ignoreDrag;

    TowerActionBuild? curActionBuild;

    /// <summary>The preview that follows the pointer: a live hero, which shoots like any other.</summary>
    public SceneObject? curTowerPrefab { get; private set; }

    protected override void OnFrame()
    {
        // A card that is hidden in mid-drag reports no release.
        if (curActionBuild != null && !Input.PointerHeld)
            ClearDragData();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => curActionBuild = CardAt(pointer.Hit) ?? curActionBuild;

    public virtual void OnPointerUp(PointerEvent pointer) => ClearDragData();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (ignoreDrag)
            return;

        curActionBuild ??= CardAt(pointer.Hit);
        if (curActionBuild == null || !curActionBuild.CanBuild())
            return;

        curTowerPrefab = curActionBuild.towerPrefab.Spawn(InWorld(pointer), 0, BottomAligner.Instance.SpawnTower);
        curTowerPrefab.Get<Tower>()?.ShowRange(true);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (ignoreDrag || curTowerPrefab == null)
            return;

        // The slight lift sorts it behind a hero that stands on the very same spot.
        curTowerPrefab.Position = InWorld(pointer) + new Vector2(0, 0.005f);
        if (!curTowerPrefab.TryGet<Tower>(out var preview))
            return;

        preview.ShowRange(true);
        preview.ShowRangeColor(WallUnder(pointer) != null);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (ignoreDrag)
            return;

        // A drag whose release was lost puts the hero back on its card, wherever the pointer was last seen.
        if (
            !pointer.Cancelled
            && curActionBuild is { } card
            && card.CanBuild()
            && FreeSpotOn(WallUnder(pointer)) is { } spot
        )
            Build(card, spot);
        ClearDragData();
    }

    public void ClearDragData()
    {
        curTowerPrefab?.Destroy();
        curTowerPrefab = null;
        curActionBuild = null;
    }

    static TowerActionBuild? CardAt(SceneObject? hit) => hit?.GetInParents<TowerActionBuild>();

    static Vector2 InWorld(PointerEvent pointer) => Camera.Main?.ScreenToWorld(pointer.Position) ?? default;

    static Tower? FreeSpotOn(WallUnit? wall) =>
        wall?.Object.GetInChildren<Tower>() is { hasTower: false } spot
        && wall.Object.GetInChildren<AiBehavior>() == null
            ? spot
            : null;

    WallUnit? WallUnder(PointerEvent pointer)
    {
        if (Physics.FirstAtPoint(InWorld(pointer), layerMask) is not { } hit)
            return null;

        Log.Info($"Object hit: {hit.Object.Name}");
        return hit.Object.GetInParents<WallUnit>();
    }

    void Build(TowerActionBuild card, Tower spot)
    {
        var hero = card.GetTowerData();
        World.Find<UiManager>()?.SetCurTowerPlace(spot.Object);
        card.buildTowerManager?.BuildTower(hero);
        spot.BuildTower(card.towerPrefab, hero);
        spot.ShowRange(false);
        spot.ShowSelecting(false);
        ClearDragData();
        eventPlacedHero?.Raise();
    }
}
