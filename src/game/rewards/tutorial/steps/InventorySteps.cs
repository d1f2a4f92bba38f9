/*
 * Leads the player to one item in the inventory and goes on once the hand is tapped. Begin waits
 * for the panel, PointAt asks the subclass for a target paired with the action that selects it,
 * and OnPressed runs that action. The tap lands on the hand's button rather than on the item, so
 * the selection has to be made here in code.
 */
namespace Vuvedi.UI;

/// <summary>Points the hand at something in the inventory panel and selects it when the hand is tapped.</summary>
public abstract class InventoryHandStep : BaseTutStep
{
    public SceneObjectVariable inventoryPanelAddress = null!;

    [Within(0, 60)]
    public float delayOpenInvPanel = 0.5f;

    [Within(-2_000, 2_000)]
    public Vector2 offset;

    protected abstract string Hint { get; }

    /// <summary>
    /// Takes the first slot whose item fits, passing over slots without equipment; null if there is
    /// no panel or no match.
    /// </summary>
    protected static (SceneObject, Action)? FindCell(SceneObject root, Func<CharacterEquipmentItem, bool> fits)
    {
        var cells = root.GetInChildren<InventoryPanel>()?.Object.GetAllInChildren<InventorySlotUI>();
        var cell = cells?.Find(cell => cell.Data?.GetItem<CharacterEquipmentItem>() is { } item && fits(item));
        return cell == null ? null : (cell.Object, cell.SelectItem);
    }

    /// <summary>
    /// Input stays blocked while the address is empty and for the delay after it fills, 0.5 seconds
    /// unless set otherwise.
    /// </summary>
    protected sealed override void Begin() => BlockUntilFilled(inventoryPanelAddress, delayOpenInvPanel, PointAt);

    protected abstract (SceneObject Target, Action Select)? FindTarget(SceneObject root);

    void PointAt(SceneObject root)
    {
        if (FindTarget(root) is not var (target, select))
        {
            // Ends the step, so the tutorial moves on without a selection.
            GiveUp($"Tut Step {GetType().Name} not found equipment");
            return;
        }

        ShowHint(Hint, target, offset);
        TutorialManager.MakeHighlightElement(target);
        TutorialManager.ShowHandAtTarget(target, () => OnPressed(select));
    }

    /// <summary>
    /// EndTut comes last because it hides the hand and starts the next step, which may rely on the
    /// selection already made.
    /// </summary>
    void OnPressed(Action select)
    {
        TutorialManager.floatPopupCtrl.Hide();
        TutorialManager.ResetAllHighlightElement();
        select();
        EndTut();
    }
}

/// <summary>Points at the worn piece of a kind, or else at the first one in the bag.</summary>
public sealed class ShowHandAtWeaponSlot : InventoryHandStep
{
    public CharacterEquipmentSlot targetSlotType = null!;
    public string message = "";

    protected override string Hint => message;

    /// <summary>
    /// Worn pieces are sought in the whole world, and only the bag search is bound to the root.
    /// </summary>
    protected override (SceneObject, Action)? FindTarget(SceneObject root) =>
        World
            .FindAll<EquipmentSlot>()
            .Find(widget => widget.categoryItem == targetSlotType && widget.SlotInventory?.GetItem() != null)
            is { } worn
            ? (worn.Object, worn.Select)
            : FindCell(root, item => item.characterEquipmentSlot == targetSlotType);
}

/// <summary>Points at the first piece of equipment in the bag.</summary>
public sealed class ShowHandAtEquip : InventoryHandStep
{
    public string content = "";

    protected override string Hint => content;

    protected override (SceneObject, Action)? FindTarget(SceneObject root) => FindCell(root, static _ => true);
}
