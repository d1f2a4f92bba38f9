/*
 * Models a rune tied to a skill by skillId, which has to equal a SkillConfigData.Id for RollRunes
 * to find it.
 */
namespace Vexa.DataModels;

/// <summary>What upgrades one skill.</summary>
public sealed class ItemSkillRune : Item, IAfterRead
{
    public int id;
    public string name = "";
    public string skillId = "";

    public ItemSkillRune() => SetType(Constants.ItemSkillRune);

    public ItemSkillRune(int id, string name, string skillId)
        : this() => (this.id, this.name, this.skillId) = (id, name, skillId);

    /// <summary>
    /// Sets the type again, replacing whatever itemType a reader put there.
    /// </summary>
    public void OnAfterRead() => SetType(Constants.ItemSkillRune);
}

public sealed class ListSkillRuneConfig
{
    public List<ItemSkillRune> skillRuneConfigs = [];

    public ItemSkillRune? Get(string skillId) => skillRuneConfigs.Find(rune => rune.skillId == skillId);
}
