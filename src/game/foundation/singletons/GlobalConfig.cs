namespace DozezirEngine.Core;

/// <summary>What all global configuration assets have in common.</summary>
public abstract class BaseGlobalConfig : ConfigAsset;

/// <summary>A configuration asset of which there is one. A subclass that overrides the load hook calls this one.</summary>
public abstract class GlobalConfig<T> : BaseGlobalConfig
    where T : GlobalConfig<T>
{
    static readonly RunLocal<T?> instance = new();

    /// <summary>The asset loaded last. Content is loaded before any scene; until then this is null.</summary>
    public static T Instance
    {
        get => instance.Value!;
        private set => instance.Value = value;
    }

    public virtual void OnConfigAutoCreated() { }

    protected override void OnLoaded() => Instance = (T)this;
}
