namespace Wallwright.Data;

/// <summary>The picture and the rigged figure of each map.</summary>
public sealed class ListSkeletonDataMap : ConfigAsset
{
    public List<Sprite> spritesMap = [];
    public List<Sprite> skeDatas = [];

    /// <summary>An index past the end gives the last figure.</summary>
    public Sprite? GetSkeDataIndex(int index) => skeDatas.ElementAtOrDefault(Math.Min(index, skeDatas.Count - 1));
}
