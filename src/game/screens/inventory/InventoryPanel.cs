namespace Vuvedi.UI;

/// <summary>The inventory screen's list, with the player's power and the stand of a character model.</summary>
public sealed class InventoryPanel : BaseInventoryPanel
{
    public Label? powerText;
    public Label? txtLevelCharacter;
    public Label? txtCharacterName;
    public Label? statAttack;
    public Label? statArmor;
    public Button? arrowAnimAttack;
    public Button? arrowAnimArmor;
    public SceneObject? attachmentModel;
    public int maxColum = 5;
    public StringVariable? chooseCharacter;
    public StringVariable? selectCharacter;
    public EventAsset? onShowNotice;
    public List<CharacterItem> CharacterItems = [];
    public List<StatModiferBehavior> observeStat = [];
    public double tempAttack;
    public double tempArmor;

    public SceneObject? currentModel { get; private set; }

    /// <summary>True during the frame in which the panel was enabled.</summary>
    public bool enableState { get; private set; }
    public double finalValueAttack { get; private set; }
    public double finalValueArmor { get; private set; }

    public void UpdatePowerText(float value) => powerText?.Text = value.ToText();

    public void PauseListView() => Paused = true;

    public void ResumeListView() => Paused = false;

    public void AddCharacterModel(CharacterItem characterItem)
    {
        if (attachmentModel == null)
            return;

        attachmentModel.SetActive(true);
        attachmentModel.DestroyAllChildren();
        currentModel = characterItem.GetModel("UI")?.Spawn(attachmentModel);
        currentModel?.SetLayerRecursively("UI");
    }

    public double CalculateFinalValue(List<StatModifier> boosterStats, double baseValue) => 0;

    public void UpdateSlot() { }

    public void UpdateWeaponView() { }

    public void OnChooseCharacter() { }

    public void SetCharacterName() { }

    public override void OnEvent(BehaviorInventoryEvent message)
    {
        base.OnEvent(message);
        ShowPower();
        onShowNotice?.Raise();
    }

    protected override void OnEnabled()
    {
        enableState = true;
        base.OnEnabled();
        if (chooseCharacter != null && selectCharacter != null)
        {
            chooseCharacter.Value = selectCharacter.Value;
            selectCharacter.AddListener(OnChooseCharacter);
        }

        ShowPower();
    }

    protected override void OnLateFrame()
    {
        enableState = false;
        (finalValueAttack, finalValueArmor) = (tempAttack, tempArmor);
    }

    protected override void OnDisabled()
    {
        if (chooseCharacter != null)
        {
            selectCharacter?.RemoveListener(OnChooseCharacter);
            attachmentModel?.SetActive(false);
        }

        base.OnDisabled();
        categoryPanel?.DataSource = [];
        Profile.Save(); // Keeps the "new" marks that were cleared.
    }

    void ShowPower() => UpdatePowerText(GameDatabase.Instance.gameSettingSO.CalculateBasePower());
}
