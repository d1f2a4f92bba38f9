namespace Wallwright.Board;

/// <summary>Keeps a press on the board's screens from being followed at once by another.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    static readonly RunLocal<bool> touchAvailable = new(() => true);

    public static bool isTouchAvailable
    {
        get => touchAvailable.Value;
        set => touchAvailable.Value = value;
    }

    /// <summary>Whether input is open. If so, and asked to, closes it for that many real seconds.</summary>
    public bool canInput(float delay = 0.25f, bool disableOnAvailable = true)
    {
        if (!isTouchAvailable || !disableOnAvailable)
            return isTouchAvailable;

        isTouchAvailable = Pointer.Enabled = false;
        CallLater(delay, Reopen, realTime: true);
        return true;
    }

    /// <summary>A press that leaves the scene must not leave the next one deaf.</summary>
    protected override void OnDisabled() => Reopen();

    static void Reopen()
    {
        if (!isTouchAvailable)
            isTouchAvailable = Pointer.Enabled = true;
    }
}
