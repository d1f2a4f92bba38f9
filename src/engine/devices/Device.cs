namespace Wallwright.Engine;

/// <summary>The machine that the game runs on. The program's version is <see cref="Runtime.Version"/>.</summary>
public static class Device
{
    /// <summary>"Windows", "macOS" or "Linux".</summary>
    public static string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>Asks the host to keep the screen from going to sleep.</summary>
    public static bool KeepAwake
    {
        get => Current.KeepAwake;
        set => Current.KeepAwake = value;
    }

    /// <summary>A random identifier, made once and kept in the data folder. It says nothing of hardware or user.</summary>
    public static string Id => Current.Id ??= LoadOrMakeId();

    /// <summary>The way into a phone's system. On the desktop every call of it throws.</summary>
    public static INativeBridge Bridge
    {
        get => Current.Bridge;
        set => Current.Bridge = value;
    }

    static DeviceState Current => Runtime.Service<DeviceState>();

    static string LoadOrMakeId()
    {
        var file = SaveFile.Named("device-id.json");
        var id = file.ReadJson<Guid?>() ?? Guid.NewGuid();
        file.WriteJson(id);

        // The id never changes, so no write would ever leave a previous version to fall back on.
        file.KeepBackup();
        return id.ToString();
    }

    sealed class DeviceState : EngineService
    {
        public bool KeepAwake { get; set; }
        public string? Id { get; set; }
        public INativeBridge Bridge { get; set; } = new NoBridge();
    }

    sealed class NoBridge : INativeBridge
    {
        public object CurrentActivity => throw Unsupported();

        public object Call(object target, string method, params object[] arguments) => throw Unsupported();

        public object CallStatic(string className, string method, params object[] arguments) => throw Unsupported();

        static PlatformNotSupportedException Unsupported() => new($"There is no native bridge on {Platform}.");
    }
}
