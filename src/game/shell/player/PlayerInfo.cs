namespace Vexa.Data;

/// <summary>The player's name and looks.</summary>
public sealed class PlayerInfo
{
    [JsonKey("player_name")]
    public string Name = "playerName";

    [JsonKey("avatars")]
    public List<int> Avatars = [];

    [JsonKey("avatar_id")]
    public int AvatarId;

    [JsonKey("frames")]
    public List<int> Frames = [];

    [JsonKey("frame_id")]
    public int FrameId;

    [JsonKey("skins")]
    public List<int> Skins = [];

    [JsonKey("skin_id")]
    public int SkinId;
}

/// <summary>Room in the file for the player's settings.</summary>
public sealed class Setting;
