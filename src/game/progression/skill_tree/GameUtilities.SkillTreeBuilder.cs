/*
 * Turns the flat list of loaded power-ups into trees by following UnlockPowerup within one skill.
 * BuildMainTree picks the roots, and Build recurses from each, carrying the ids already passed on
 * the way down.
 */
namespace Wallwright.Foundation;

public static partial class GameUtilities
{
    /// <summary>Builds skill trees from the loaded power-ups. With none loaded, every tree is empty.</summary>
    public static class SkillTreeBuilder
    {
        /// <summary>One tree for each power-up of the skill that no other one unlocks.</summary>
        public static List<SkillTreeNode> BuildMainTree(string skillId)
        {
            var powerups = ListPowerupConfig.Loaded?.FindBySkillId(skillId) ?? [];
            // A power-up that unlocks itself can still be a root, since it is not compared with
            // itself.
            return powerups
                .FindAll(root => !powerups.Exists(other => other != root && other.UnlockPowerup.Contains(root.Id)))
                .ConvertAll(BuildSubTree);
        }

        public static SkillTreeNode BuildSubTree(PowerupData rootData) => Build(rootData, ancestors: []);

        static SkillTreeNode Build(PowerupData powerup, string[] ancestors)
        {
            SkillTreeNode node = new(powerup.Id);
            // Each branch gets its own copy, so a power-up may appear under two parents, yet where
            // A unlocks B and B unlocks A the branch ends at B.
            string[] path = [.. ancestors, powerup.Id];
            foreach (var required in Known(powerup.RequirementPowerup.Select(requirement => requirement.Powerup_Id)))
            {
                if (required.SkillId != powerup.SkillId)
                    node.RequirementSkillId.Add(required.SkillId);
            }
            foreach (var unlocked in Known(powerup.UnlockPowerup))
            {
                if (unlocked.SkillId == powerup.SkillId && !path.Contains(unlocked.Id))
                    node.Nodes.Add(Build(unlocked, path));
            }
            return node;
        }

        /// <summary>
        /// Ids that the configuration does not know drop out silently.
        /// </summary>
        static IEnumerable<PowerupData> Known(IEnumerable<string> ids) =>
            ids.Select(id => ListPowerupConfig.Loaded?.Find(id)).OfType<PowerupData>();
    }
}
