namespace Wallwright.Progression;

/// <summary>Every power-up that a battle can offer.</summary>
public sealed class ListPowerupConfig
{
    public List<string> StartPowerup = [];
    public List<PowerupData> Powerups = [];

    /// <summary>Null until the shell has loaded one.</summary>
    public static ListPowerupConfig? Loaded => LocalDataManager.GetInstance().GetData<ListPowerupConfig>();

    public PowerupData? Find(string powerupID) => Powerups.Find(powerup => powerup.Id == powerupID);

    public List<PowerupData> FindBySkillId(string skillId) => Powerups.FindAll(powerup => powerup.SkillId == skillId);

    public void CustomData() => Powerups.ForEach(powerup => powerup.CustomData());
}
