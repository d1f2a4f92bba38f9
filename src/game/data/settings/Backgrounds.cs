namespace Wallwright.Data;

/// <summary>Backdrops as templates.</summary>
public sealed class ListBGSO : ConfigAsset
{
    public List<SceneObject> listBackGround = [];
}

/// <summary>The pictures of the chapter packs.</summary>
public sealed class BackGroundChapterPackSO : ConfigAsset
{
    public List<Sprite> backgrounds = [];
    public List<Sprite> rewardHolders = [];
    public List<Sprite> borders = [];
}
