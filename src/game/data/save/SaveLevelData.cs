namespace Wallwright.Data;

/// <summary>A battle in progress, for resuming.</summary>
public sealed class SaveLevelData
{
    public float pickedGold;
    public float hp;
    public List<AbilityItem> listAbilities = [];
    public int mapId;
    public int waveId;
    public float exp;
    public float level;
    public float expRemain;
    public bool canRevive = true;
    public bool isRevivePopup;
}
