namespace Wallwright.Battle;

/// <summary>The end of a path: whatever enters its trigger is gone, and counts as a capture.</summary>
public sealed class CapturePoint : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        other.Object.Destroy();
        EventManager.TriggerEvent("Captured", other.Object);
    }
}
