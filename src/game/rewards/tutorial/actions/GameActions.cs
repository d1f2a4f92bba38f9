/*
 * Lets a tutorial step act on the game itself: its menu buttons, chosen stage, inventory and hero
 * dragging. Each Act finishes within the call, after which the base class moves the step on, so a
 * missing menu button or hero object is passed over and the tutorial continues.
 */
namespace Vuvedi.UI;

public sealed class OpenHomeMenu : TutAction
{
    public SceneObjectVariable menuBtnAddress = null!;

    protected override void Act()
    {
        var tab = menuBtnAddress.Value.OrNull();
        tab?.Get<Button>()?.Click();
        tab?.Get<Toggle>()?.IsOn = true;
    }
}

public sealed class SetChapterPlay : TutAction
{
    public IntVariable chapterVariable = null!;
    public IntVariable stageVariable = null!;

    [Within(0, 10_000)]
    public int chapter;

    [Within(0, 10_000)]
    public int stage;

    protected override void Act() => (chapterVariable.Value, stageVariable.Value) = (chapter, stage);
}

public sealed class AddItemInventory : TutAction
{
    public BaseItem item = null!;

    [Within(0, 1_000_000_000)]
    public int amount;

    /// <summary>Only tops the player up to the amount.</summary>
    public bool onlyAddIfNotEnough;

    protected override void Act()
    {
        var inventory = GameDatabase.Instance.playerDataVariable.Value.Inventory;
        // With an amount of 5 and 3 held, topping up adds 2; with 7 held the result is -2 and
        // nothing is recorded.
        int added = onlyAddIfNotEnough ? amount - inventory.GetQuantity(item) : amount;
        if (added <= 0)
            return;

        GameGlobalManager.Record($"tut_add_action_{item.ID}", () => inventory.AddItem(item, added));
    }
}

public sealed class ToggleHeroDrag : TutAction
{
    public SceneObjectVariable heroDragObject = null!;
    public bool ignoreDrag;

    protected override void Act() => heroDragObject.Value.OrNull()?.Get<SelectHeroDrag>()?.ignoreDrag = ignoreDrag;
}
