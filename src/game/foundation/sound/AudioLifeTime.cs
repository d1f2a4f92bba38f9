namespace AudioManager;

/// <summary>Hands a one-shot effect back to the pool when it has finished.</summary>
public sealed class AudioLifeTime : Component
{
    SoundSource? source;

    /// <summary>Only deactivates the object, which frees it for reuse.</summary>
    public void Destroy() => Object.SetActive(false);

    protected override void OnWake() => source = Get<SoundSource>();

    protected override void OnLateFrame()
    {
        if (source is not ({ IsPlaying: true } or { IsPaused: true }))
            Destroy();
    }
}
