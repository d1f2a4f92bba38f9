/*
 * Contracts between an item's behaviour in use and whoever uses it: a controller receives its
 * owner, item and slot through Init, and an owner takes controllers in through
 * AddUseItemController.
 */
namespace Wallwright.Data;

/// <summary>What an item does while its owner uses it.</summary>
public interface IBaseUseItemController
{
    IFindEffectOwner? GetFindOwner { get; }
    bool IsActive { get; set; }
    string ID { get; }
    SceneObject? InstanceObject { get; set; }
    BaseItem? MainItem { get; set; }
    SlotInventory? SlotInventory { get; set; }
    bool NeedUpdate { get; }
    bool isComplete { get; }
    bool isSingleton { get; }

    void OnStart();
    void OnDestroy();
    void UpdateController();
    void RefreshData();
    IBaseUseItemController Clone();
    void Init(IOwnerEffect? owner, BaseItem? mainItem, SlotInventory? slot);
    bool IsSame(IBaseUseItemController controller);
}

/// <summary>Someone who can use items.</summary>
public interface IOwnerEffect
{
    void AddUseItemController(IBaseUseItemController controller);
}

/// <summary>
/// Gives the owner on request, or null when it has none to give.
/// </summary>
public interface IFindEffectOwner
{
    IOwnerEffect? GetOwner();
}
