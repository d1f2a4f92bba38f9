namespace Wallwright.Progression;

/// <summary>One power-up of a skill tree, with those that it unlocks.</summary>
public sealed class SkillTreeNode(string powerUpId)
{
    public string PowerUpId { get; } = powerUpId;
    public string PowerUpName { get; } = ListPowerupConfig.Loaded?.Find(powerUpId)?.Name ?? "";

    /// <summary>The other skills whose power-ups it requires.</summary>
    public List<string> RequirementSkillId { get; } = [];
    public List<SkillTreeNode> Nodes { get; } = [];

    public string Display() =>
        $"{PowerUpId} - {PowerUpName} | "
        + (RequirementSkillId.Count == 0 ? "None" : string.Concat(RequirementSkillId.Select(id => id + " ")));
}

/// <summary>The power-ups of one skill, arranged by what unlocks what.</summary>
public sealed class SkillTree(string skillId)
{
    public string SkillId { get; } = skillId;
    public List<SkillTreeNode> Nodes { get; } = GameUtilities.SkillTreeBuilder.BuildMainTree(skillId);

    public void DisplayTree() => Nodes.ForEach(root => DisplayTree(root, 1));

    public void DisplayTree(SkillTreeNode node, int indent)
    {
        Log.Info(new string(' ', indent * 2) + node.Display());
        node.Nodes.ForEach(child => DisplayTree(child, indent + 1));
    }
}
