namespace Wallwright.Foundation;

/// <summary>A queue of spare plain objects of one type. They come back as they were returned, not reset.</summary>
public sealed class ObjectPool<T>
    where T : new()
{
    static readonly RunLocal<ObjectPool<T>> instance = new(() => new());

    readonly Queue<T> pool = [];

    public static ObjectPool<T> GetInstance() => instance.Value;

    public T Get() => pool.TryDequeue(out var spare) ? spare : new();

    public void Return(T obj) => pool.Enqueue(obj);
}
