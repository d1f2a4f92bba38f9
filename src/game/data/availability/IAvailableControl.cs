namespace Wallwright.Data;

/// <summary>Limits how often a product can be claimed. Controls with the same save id share their history.</summary>
public interface IAvailableControl
{
    bool IsAvailableCurrent();
    void OnBeforeClaimProduct();
    void OnAfterClaimedProduct();

    /// <summary>Seconds until the wait is over; 0 or less when there is none.</summary>
    float GetRemainTime();
    bool IsAvaiable(string id);

    /// <summary>Lets the control's clock go by the game clock before it is asked; nothing for controls without one.</summary>
    void AdvanceClock() { }
}
