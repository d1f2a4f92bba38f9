/*
 * Draws a power-up and carries out its choice. Setting PowerUpData resets the card and redraws it
 * for new data. A click goes to the PopupPowerUp above it, which later calls ApplyPowerUp; that
 * sends the icon to the skill box, and OnArrived then applies the power-up and reports back
 * through the handler. The icon's resting place is recorded once, before anything moves it.
 */
namespace Wallwright.Progression;

/// <summary>The card of a power-up. When it is applied, its icon flies to the skill's box.</summary>
public sealed class PowerUpObject : Component
{
    /// <summary>Whether the card can be chosen or only shows a reward.</summary>
    public enum ObjectType
    {
        GameplayPowerUp,
        RewardPowerUp,
    }

    public ObjectType type;

    PowerupData? _powerUpData;
    Action? _onAppliedHandle;
    Vector2 _basePos;
    bool _initialized;

    [Transient]
    public PowerupData? PowerUpData
    {
        get => _powerUpData;
        set
        {
            // The reset comes before the comparison because the same power-up may be dealt again
            // to a card that was faded out or flown away.
            SetDefault();
            if (value == _powerUpData)
                return;
            _powerUpData = value;
            UpdatePowerUpObject();
        }
    }

    Image _skillIconImage => field ??= this.Part<Image>("Image_SkillIcon");
    SceneObject _baseItem => field ??= this.Part("BaseItem");
    SceneObject _addOn => field ??= this.Part("AddOn");
    SceneObject _skillCombo => field ??= this.Part("SkillCombo");

    // A card copied from one that has shown a combo has that card's icons already.
    List<Image> _skillComboIcon =>
        field ??= _skillCombo
            .GetAllInChildren<Image>(includeInactive: true)
            .FindAll(icon => icon.Object.Name.StartsWith("Image_SkillCombo", StringComparison.Ordinal));

    protected override void OnWake() => Initialize();

    /// <summary>
    /// Replaces the earlier handler, so dealing the card repeatedly still leads to one call.
    /// </summary>
    public void OnAppliedHandle(Action? action) => _onAppliedHandle = action;

    public void SetDefault()
    {
        // A card can be given its data before it has woken, and without the recorded position the
        // icon would be placed at the default one.
        Initialize();
        _baseItem.SetVisible();
        _addOn.SetVisible();
        _skillIconImage.Object.LocalPosition = _basePos;
        _skillIconImage.Object.LocalScale = Vector2.One;
        // Undoes the fading of a card that was not picked.
        Object.GetOrAdd<CanvasGroup>().Alpha = 1;
    }

    public void UpdatePowerUpObject()
    {
        if (_powerUpData is not { } data)
            return;
        _skillIconImage.Sprite =
            type == ObjectType.RewardPowerUp ? SkillSprites.Icon(data.SkillId) : SkillSprites.Artwork(data.SkillId);
        this.Part<Label>("Text_SkillName").Text = data.Name;
        this.Part<Label>("Text_SkillDescription").Text = data.Description;
        UpdateCombo();
    }

    public void UpdateCombo()
    {
        var combos = _powerUpData?.GetComboSkill() ?? [];
        // Without data or combos the whole combo area is hidden.
        _skillCombo.SetActive(combos.Count > 0);
        GameUtilities.EnsureItemListSize(
            _skillComboIcon,
            combos.Count,
            (icon, i) => icon.Sprite = SkillSprites.Icon(combos[i])
        );
    }

    public void ApplyPowerUp()
    {
        var icon = _skillIconImage.Object;
        // If there is no skill box to aim at, the icon shrinks where it is. The move still runs,
        // since its completion is what applies the power-up.
        var target = RunningBattle.Gameplay?.gameplayUI?.GetSkillBoxPos(_powerUpData?.SkillId ?? "") ?? icon.Position;
        _baseItem.SetInvisible(0.1f);
        _addOn.SetInvisible(0.1f);
        icon.ScaleTo(0.05f, 0.3f).Delayed(0.1f).InRealTime();
        // With the delay of 0.1 and the flight of 0.3, the icon arrives 0.4 seconds after this
        // call.
        icon.MoveTo(target, 0.3f).Eased(Ease.Linear).Delayed(0.1f).InRealTime().OnComplete(OnArrived);
    }

    void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        _basePos = _skillIconImage.Object.LocalPosition;
        _skillCombo.SetActive(false);
        Object.GetOrAdd<Button>().Clicked.Add(OnClicked);
    }

    void OnClicked()
    {
        // Reward cards ignore clicks, as they are only for show.
        if (type == ObjectType.GameplayPowerUp)
            Object.GetInParents<PopupPowerUp>()?.PowerUpOnPickedHandle(Object.SiblingIndex);
    }

    void OnArrived()
    {
        // The power-up is applied before the handler runs, because the handler closes the popup
        // and lets the battle go on.
        RunningBattle.Controller?.ApplyPowerUp(_powerUpData);
        _onAppliedHandle?.Invoke();
        SetDefault();
    }
}
