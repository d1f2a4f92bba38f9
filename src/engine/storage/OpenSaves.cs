namespace Wallwright.Engine;

/// <summary>The saved files that this run has touched. It gives failed writes another go at pause and at quit.</summary>
sealed class OpenSaves : EngineService
{
    public static OpenSaves Current => Runtime.Service<OpenSaves>();

    public Disk Disk { get; set; } = new();
    public Signal<string> WriteFailed { get; } = new();
    public OrderedDictionary<string, SaveFile> Files { get; } = [];
    public Dictionary<SaveFile, SaveStore> Stores { get; } = [];

    protected internal override void OnPaused() => RetryWrites();

    protected internal override void Shutdown() => RetryWrites();

    void RetryWrites()
    {
        for (int i = 0; i < Files.Count; i++)
            Files.GetAt(i).Value.RetryWrite();
    }
}
