/*
 * Answers a successful equipment upgrade by showing its container, counting the total power up
 * from its former value and hiding the container again after two seconds. It listens on the bus
 * only while enabled, which is why the container is hidden and not this object.
 */
namespace Wallwright.Screens;

/// <summary>Counts the player's power up after an upgrade. It must stay enabled; only its container hides.</summary>
public sealed class UpgradeSuccessPanel : Component, IListener<UpgradeEquipmentSuccess>
{
    const float CountSeconds = 0.5f;
    const float ShownSeconds = 2;

    public UIElement container = null!;
    public Label powerText = null!;
    public Label textAdd = null!;
    public InventoryPanel? _inventoryPanel;
    public SceneObjectVariable? inventoryPanelAddress;
    public float moveY = 60;
    public float duration = 1;

    public void OnEvent(UpgradeEquipmentSuccess message)
    {
        container.show();
        AddPower(message.amount);
    }

    public void AddPower(float amount)
    {
        // The total already includes the gain, so the count starts below it: a total of 500 with a
        // gain of 40 runs from 460 to 500.
        float end = GameDatabase.Instance.gameSettingSO.CalculateBasePower();
        (_inventoryPanel ?? inventoryPanelAddress?.Value?.GetInChildren<InventoryPanel>())?.UpdatePowerText(end);
        ShowPower(end - amount);
        // Stops an earlier count, which would otherwise go on writing to the same label.
        Tween.KillAll(powerText);
        Tween.Value(end - amount, end, CountSeconds, ShowPower).For(powerText);
        PlayAdd(amount.ToText());
        StartRoutine(HideCoroutine());
    }

    public void PlayAdd(string content)
    {
        textAdd.Text = content;
        // Ends an earlier punch first, so that the new one starts from the resting scale.
        Tween.CompleteAll(textAdd.Object);
        textAdd.Object.PunchScale(0.2f, 0.3f, swings: 5, elasticity: 0.5f);
    }

    public IEnumerator<Wait> HideCoroutine()
    {
        yield return Wait.Seconds(ShownSeconds);
        container.Object.SetActive(false);
    }

    protected override void OnWake() => container.Object.SetActive(false);

    protected override void OnEnabled() => Bus.Listen<UpgradeEquipmentSuccess>(this);

    protected override void OnDisabled() => Bus.StopListening<UpgradeEquipmentSuccess>(this);

    void ShowPower(float power) => powerText.Text = $"{(int)power}";
}
