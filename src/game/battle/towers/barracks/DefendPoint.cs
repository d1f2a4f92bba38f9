/*
 * Holds the rally places of one barracks and the record of which defender has which place. The
 * places are children of this object, so moving or turning it carries them all along. SetVisible
 * arms the point, and the next field tap moves it within the tower's range and sends the defenders
 * after it, while a press elsewhere on the UI disarms it. DefendersSpawner fills activeDefenders,
 * and UnitDie events empty it again.
 */
namespace Wallwright.Battle;

/// <summary>The rally point of a barracks: a few places for defenders, which the player can move within the tower's range.</summary>
public sealed class DefendPoint : Component
{
    public enum MyState
    {
        Inactive,
        Active,
    }

    /// <summary>Its children are the rally places.</summary>
    public SceneObject defendPointPrefab = null!;
    public SceneObject defendFlagPrefab = null!;
    public bool clockwiseDirection;

    readonly List<SceneObject> defendPlaces = [];
    SceneObject? activeDefendFlag;

    /// <summary>Each defender with its rally place.</summary>
    public Dictionary<SceneObject, SceneObject> activeDefenders { get; } = [];
    public MyState myState { get; private set; }

    Tower tower => BuildingPlace.Beside<Tower>(Object);

    protected override void OnWake()
    {
        foreach (var place in defendPointPrefab.Children)
            place.Spawn(Object);
        // The spawned copies are now children of this object, so they join the list in child
        // order, which is also the order in which free places are handed out.
        defendPlaces.AddRange(Object.Children);
        if (Object.GetInParents<BuildingPlace>() is { } buildingPlace)
            LookAtDirection2D(buildingPlace.Object.Position - Object.Position);
    }

    protected override void OnEnabled()
    {
        EventManager.StartListening("UserClick", UserClick);
        EventManager.StartListening("UserUiClick", UserUiClick);
        EventManager.StartListening("UnitDie", UnitDie);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening("UserClick", UserClick);
        EventManager.StopListening("UserUiClick", UserUiClick);
        EventManager.StopListening("UnitDie", UnitDie);
    }

    /// <summary>Shows the flag and waits for a tap on the field, or stops waiting.</summary>
    public void SetVisible(bool visible)
    {
        // Without this check a second showing would spawn another flag and lose hold of the first,
        // and UI presses while inactive would hide the tower's range.
        if (visible == (myState == MyState.Active))
            return;

        myState = visible ? MyState.Active : MyState.Inactive;
        if (visible)
        {
            activeDefendFlag = defendFlagPrefab.Spawn(Object.Position);
            return;
        }
        tower.ShowRange(false);
        activeDefendFlag?.Destroy();
    }

    /// <summary>
    /// A place is free while no entry of activeDefenders has it as its value. The result is null
    /// when all are taken.
    /// </summary>
    public SceneObject? GetFreeDefendPosition() => defendPlaces.Find(place => !activeDefenders.ContainsValue(place));

    public List<SceneObject> GetDefenderList() => [.. activeDefenders.Keys];

    public IReadOnlyList<SceneObject> GetDefendPoints() => defendPlaces;

    void LookAtDirection2D(Vector2 direction) => Object.Rotation = direction.Angle() + (clockwiseDirection ? -90 : 90);

    void UserUiClick(SceneObject? obj, string? param)
    {
        // The press on its own move button may have shown the flag a moment ago.
        if (obj?.Get<TowerActionMove>() == null || !obj.IsInside(tower.Object))
            SetVisible(false);
    }

    void UserClick(SceneObject? obj, string? param)
    {
        if (myState != MyState.Active)
            return;

        SetVisible(false);
        var centre = tower.Object.Position;
        // The range's X scale caps the distance from the tower: with 3, a tap 5 away lands 3 away
        // in the same direction, and a tap 2 away lands where it was made. Without a range the
        // point goes to the tower's centre.
        Object.Position = Maths.MoveTowards(centre, UiManager.PointerInWorld, tower.range?.LocalScale.X ?? 0);
        LookAtDirection2D(centre - Object.Position);
        // Their destinations are the place objects, which have just moved, so re-entering the move
        // state is enough.
        foreach (var defender in activeDefenders.Keys)
            defender.Get<AiBehavior>()?.ChangeState(defender.Get<AiStateMove>());
    }

    void UnitDie(SceneObject? obj, string? param)
    {
        if (obj != null)
            activeDefenders.Remove(obj);
    }
}
