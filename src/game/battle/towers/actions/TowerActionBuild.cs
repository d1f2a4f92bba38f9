namespace Wallwright.Battle;

/// <summary>A hero's card on the build bar. Tapping it builds the hero on the selected spot.</summary>
public sealed class TowerActionBuild : TowerAction, IPointerDownHandler, IClickHandler
{
    public SceneObject disabledIcon = null!;
    public SceneObject? blockedIcon;
    public Label textAmount = null!;
    public Label? priceText;

    [AtLeast(0)]
    public int price;

    [Transient]
    public BuildTowerManager? buildTowerManager;

    TowerData towerData = new();
    bool isPressed;

    public SceneObject towerPrefab => towerData.towerPrefab;

    protected override void OnWake()
    {
        enabledIcon.SetActive(true);
        disabledIcon.SetActive(towerData.towerPrefab != null && !CanBuild());
    }

    public void UpdateData(TowerData data)
    {
        towerData = data;
        textAmount.Text = $"x{data.stack}";
        enabledIcon.Require<Image>().Sprite = data.icon;
        Require<Button>().Interactable = CanBuild();
        disabledIcon.SetActive(!CanBuild());
    }

    public bool CanBuild() => towerData.stack > 0;

    public TowerData GetTowerData() => towerData;

    public void OnPointerDown(PointerEvent pointer) => isPressed = false;

    public void OnClick(PointerEvent pointer)
    {
        // The tutorial waits for this card to be dragged, and covers the button that would bring the bar back.
        if (isPressed && !PauseController.isPaused && !TutorialManager.IsTutPlaying)
            Clicked();
    }

    public override void Clicked()
    {
        if (World.Find<UiManager>() is not { } hud)
            return;

        if (CanBuild() && hud.GetCurTowerPlace()?.Get<Tower>() is { IsFree: true } spot)
        {
            spot.BuildTower(towerPrefab, towerData);
            buildTowerManager?.BuildTower(towerData);
        }
        hud.CloseBuildScreen();
    }

    /// <summary>A press may be the start of a drag, so the card waits for the click.</summary>
    protected override void Pressed() => isPressed = true;
}
