/*
 * Joins the save document to the widgets that show it and to the saving of it. Between saves,
 * change events of the document's own inventory pass single amounts on to the currency variables;
 * Raise copies them all again before the base class acts, unless saving is switched off. Coins and
 * gems added here only mark the document dirty, which SaveIfDirty later turns into a Raise. Battle
 * progress goes in and out as deep copies.
 */
using Vuvedi.Data;

namespace Wallwright.Data;

/// <summary>Holds the save document. Raising it saves; a change of the inventory alone never does.</summary>
public sealed class PlayerDataVariable : Variable<PlayerData>
{
    static readonly RunLocal<bool> saving = new(() => true);

    /// <summary>While false, raising does nothing and changes stay in memory.</summary>
    public static bool allowSave
    {
        get => saving.Value;
        set => saving.Value = value;
    }

    public LongVariable? coinVariable;
    public LongVariable? gemVariable;
    public IntVariable? energyVariable;
    public IntVariable? missionPointVariable;
    public LongVariable? firstTimeLogin;
    public EventAsset? eventChangeEnergy;
    public EventAsset? eventChangeExp;

    [Transient]
    public bool IsDirty { get; set; }

    static GameDatabase Database => GameDatabase.Instance;

    public override void Raise()
    {
        if (!allowSave)
            return;

        // Refreshed first, so that whatever the base call sets off reads the current amounts.
        LoadVariableValue();
        base.Raise();
    }

    /// <summary>Copies the currencies into the variables that widgets show.</summary>
    public void LoadVariableValue()
    {
        coinVariable?.Value = Owned(Database.goldItem);
        gemVariable?.Value = Owned(Database.gemItem);
        energyVariable?.Value = Owned(Database.energyItem);
        missionPointVariable?.Value = Owned(Database.missionPoint);
    }

    public long AddCoin(int amount)
    {
        // Sets the flag only; the change stays in memory until SaveIfDirty or another Raise.
        MarkDirty();
        return Add(Database.goldItem, amount);
    }

    public long AddGem(int amount)
    {
        MarkDirty();
        return Add(Database.gemItem, amount);
    }

    public int AddEnergy(int amountEnergy) => Add(Database.energyItem, amountEnergy);

    public void MarkDirty() => IsDirty = true;

    public void SaveIfDirty()
    {
        if (IsDirty)
            Raise();
        IsDirty = false;
    }

    public void SaveBattleData(SaveLevelData? saveLevelData)
    {
        // The copy cuts the document off from the running battle, whose later changes would
        // otherwise slip into the next save.
        Value.saveLevelData = Copier.DeepCopy(saveLevelData);
        Raise();
    }

    public SaveLevelData? LoadBattleData() => Copier.DeepCopy(Value.saveLevelData);

    /// <summary>Forgets the battle in progress.</summary>
    public void ClearSaveGame() => SaveBattleData(null);

    protected override void OnEnabled()
    {
        // Removing first keeps a single subscription if this runs twice; a doubled handler would
        // report each energy change twice.
        Inventory.onInventoryChangeEvent -= OnInventoryChanged;
        Inventory.onInventoryChangeEvent += OnInventoryChanged;
        LoadVariableValue();
    }

    protected override void OnDisabled() => Inventory.onInventoryChangeEvent -= OnInventoryChanged;

    int Owned(BaseItem item) => Value.Inventory.GetQuantity(item);

    int Add(BaseItem item, int amount)
    {
        Value.Inventory.AddItem(item, amount);
        return Owned(item);
    }

    void OnInventoryChanged(BehaviorInventoryEvent info)
    {
        // The event is shared by all inventories, and only the document's own may move these
        // variables.
        if (info.inventory != Value.Inventory)
            return;

        var item = info.currentSlot.GetItem();
        if (item == Database.energyItem)
            OnEnergyChanged(info.previousQuantity, Owned(item));
        else if (item == Database.goldItem)
            coinVariable?.Value = Owned(item);
        else if (item == Database.gemItem)
            gemVariable?.Value = Owned(item);
        else if (item == Database.missionPoint)
            missionPointVariable?.Value = Owned(item);
        else if (item == Database.expItem)
            eventChangeExp?.Raise();
    }

    void OnEnergyChanged(int before, int after)
    {
        energyVariable?.Value = after;
        // Takes the old amount and the signed difference: going from 30 to 25 passes 30 and -5.
        Value.SaveInfoEnergy.UpdateInfo(before, after - before);
        eventChangeEnergy?.Raise();
    }
}

public sealed class PlayerDataEvent : EventAsset<PlayerData>;
