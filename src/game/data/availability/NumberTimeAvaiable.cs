namespace Wallwright.Data;

/// <summary>Allows a number of claims in each period of another control, or in all when it has none.</summary>
public sealed class NumberTimeAvaiable : IAvailableControl
{
    [AtLeast(1)]
    public int numberTime = 1;
    public string idSave = "";

    /// <summary>Owning this item lifts the limit.</summary>
    public BaseItem? overrideItem;
    public IAvailableControl? availableControl;

    int currentTime = -1;

    /// <summary>The claims made in this period.</summary>
    public int CurrentTime
    {
        get => currentTime >= 0 ? currentTime : currentTime = LoadCount();
        set => currentTime = value;
    }

    string Key => idSave + "_number";

    public bool CheckOverrideItem() =>
        overrideItem != null && GameDatabase.Instance.Inventory.GetQuantity(overrideItem) > 0;

    public bool IsAvailableCurrent()
    {
        if (CheckOverrideItem())
            return true;

        availableControl?.AdvanceClock();
        if (CurrentTime >= numberTime && availableControl?.IsAvaiable(idSave) == true)
            SaveCount(0);
        return CurrentTime < numberTime;
    }

    public void OnBeforeClaimProduct()
    {
        int count = CurrentTime + 1;
        if (count == 1)
            availableControl?.OnBeforeClaimProduct(); // A period starts with its first claim.
        SaveCount(count);
    }

    public void OnAfterClaimedProduct() { }

    public void AdvanceClock() => availableControl?.AdvanceClock();

    public float GetRemainTime() => availableControl?.GetRemainTime() ?? 0;

    public bool IsAvaiable(string id) => IsAvailableCurrent();

    int LoadCount() => availableControl?.IsAvailableCurrent() == true ? 0 : GameDatabase.Instance.LoadData(Key, 0);

    void SaveCount(int count)
    {
        currentTime = count;
        GameDatabase.Instance.SaveData(Key, count);
    }
}
