/*
 * Publishes a collection asset through Instance once OnLoaded has run. Until then Instance is
 * null, and a later load replaces the earlier asset.
 */
namespace DozezirEngine.Core;

/// <summary>A collection asset of which there is one.</summary>
public abstract class SingletonCollection<T, T1> : CollectionAsset<T1>
    where T : SingletonCollection<T, T1>
{
    static readonly RunLocal<T?> instance = new();

    public static T? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Instance = (T)this;
    }
}
