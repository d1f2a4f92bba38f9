/*
 * Holds one upgrade option as data: the texts, picture and parameters that a card reads through
 * ICardData, and the configured steps that carry the upgrade out.
 */
namespace Wallwright.Progression;

/// <summary>What a card shows of the thing it stands for.</summary>
public interface ICardData
{
    string GetName();
    string GetNameCodeLoc();
    string GetDescription();
    List<AbilitiParams> GetAbilityParam();
    Sprite? GetImageSprite();
    object GetSourceData();
}

/// <summary>One option of an ability's upgrade level.</summary>
public sealed class AbilityUpgrade : ConfigAsset, ICardData
{
    public string id = "";
    public Sprite? imageSprite;
    public List<IAbilityUpgradeController> upgradeControllers = [];
    public string abilityName = "";
    public string nameCodeLoc = "";
    public string description = "";
    public List<AbilitiParams> abilitiParams = [];

    public string GetName() => abilityName;

    public string GetNameCodeLoc() => nameCodeLoc;

    public string GetDescription() => description;

    /// <summary>
    /// This is the asset's own list, so a caller that edits it edits the asset.
    /// </summary>
    public List<AbilitiParams> GetAbilityParam() => abilitiParams;

    public Sprite? GetImageSprite() => imageSprite;

    public object GetSourceData() => this;

    /// <summary>
    /// Clones of these steps made earlier keep their old priority, since Clone copies the number.
    /// </summary>
    public void UpdatePriorityAll(int priority) => upgradeControllers.ForEach(step => step.SetPriority(priority));

    /// <summary>
    /// Both fields are overwritten, so names typed in by hand are lost.
    /// </summary>
    public void UpdateNameBySO() => abilityName = nameCodeLoc = AssetName;
}
