namespace Vexa.Powerup;

public enum PowerupType
{
    Active,
    Passive,
    Evo,
    RewardSkill,
}

/// <summary>A power-up in a tree of them.</summary>
public abstract class Powerup : ConfigAsset
{
    public const string AppliedNotifcation = "Powerup.AppliedNotifcation";

    /// <summary>The path of a text file in the content folder.</summary>
    public string textAsset = "";
    public Sprite? icon;
    public bool isRepeatable;
    public bool anyPrereqFulfill;
    public PowerupType powerupType;
    public List<Powerup> prereqs = [];
    public PowerupTreeUIData? powerupTreeUIData;
    public int level = 1;

    public abstract void Apply(SceneObject target);

    public void ApplyAndNotify(SceneObject target) => Apply(target);
}

/// <summary>The four places of a power-up tree.</summary>
public sealed class PowerupTreeUIData
{
    public Powerup? startingPowerup;
    public Powerup? leftPowerup;
    public Powerup? rightPowerup;
    public Powerup? finalPowerup;
}
