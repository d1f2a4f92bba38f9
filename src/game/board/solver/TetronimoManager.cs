namespace Wallwright.Board;

/// <summary>A command to the auto-placer. It stops once no more than <c>errorRate</c> cells are empty.</summary>
public sealed record TetronimoMessageData(
    string messageType,
    int gridWidth,
    int gridHeight,
    int totalPossibleCombinations,
    int count01,
    float errorRate
)
{
    /// <summary>The slot numbers of the shapes to place.</summary>
    public List<int>? tetronimos { get; init; }
}

/// <summary>One cell laid by the auto-placer: the <c>blockCount</c>-th of its shape, and the last if <c>canDestroy</c>.</summary>
public sealed record PlaceBlockData(int placeX, int placeY, int blockIndex, bool canDestroy, int blockCount);

/// <summary>The channel between the board and the auto-placer.</summary>
public sealed class TetronimoManager : Component
{
    static readonly RunLocal<TetronimoManager?> instance = new();

    public event Action<TetronimoMessageData>? OnMessageReceived;
    public event Action<PlaceBlockData>? OnPlaceBlock;

    public static TetronimoManager Instance
    {
        get
        {
            ref var stored = ref instance.Ref;
            return stored = stored.OrNull() ?? SceneObject.Create(nameof(TetronimoManager)).Add<TetronimoManager>();
        }
    }

    public void SendMessage(TetronimoMessageData data) => OnMessageReceived?.Invoke(data);

    public void SendPlaceBlock(PlaceBlockData data) => OnPlaceBlock?.Invoke(data);
}
