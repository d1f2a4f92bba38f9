/*
 * Looks up the button that a tutorial step needs at the moment of asking, since panels come and
 * go. A subclass says which button it is under a given root; the search without a root takes that
 * from rootAddress and hands back the button's object.
 */
namespace Vuvedi.UI;

public interface IFindButton
{
    Button? Find(SceneObject root);
}

public interface IFindUITarget
{
    SceneObject? Find();
}

/// <summary>Finds a button under a given object, or under the one at its own address.</summary>
public abstract class ButtonFinder : IFindButton, IFindUITarget
{
    public SceneObjectVariable? rootAddress;

    public abstract Button? Find(SceneObject root);

    /// <summary>
    /// Null if there is no address, if it holds no object, or if the root has no such button.
    /// </summary>
    public SceneObject? Find() => rootAddress?.Value.OrNull() is { } root ? Find(root)?.Object : null;
}

public sealed class FindButtonCommon : ButtonFinder
{
    public override Button? Find(SceneObject root) => root.GetInChildren<Button>();
}

public sealed class FindBtnUpgradeWeapon : ButtonFinder
{
    /// <summary>
    /// The first of the panel's upgrade buttons, or null without a panel or with an empty list.
    /// </summary>
    public override Button? Find(SceneObject root) =>
        root.GetInChildren<EquipmentItemDetailPanel>()?.btnUpgrade.FirstOrDefault();
}

public sealed class FindBtnCloseItemDetailPnl : ButtonFinder
{
    public override Button? Find(SceneObject root) => root.GetInChildren<EquipmentItemDetailPanel>()?.closeBtn;
}

public sealed class FindBtnEquipItem : ButtonFinder
{
    public override Button? Find(SceneObject root) => root.GetInChildren<EquipmentItemDetailPanel>()?.btnEquipment;
}
