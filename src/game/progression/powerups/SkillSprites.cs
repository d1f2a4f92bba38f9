/*
 * Finds the sprites for skills in named atlases through LocalDataManager, with the skill id
 * serving as the sprite's name and null as a possible result.
 */
namespace Wallwright.Progression;

/// <summary>The pictures of skills, by skill id.</summary>
static class SkillSprites
{
    public static Sprite? Star => LocalDataManager.GetInstance().GetSpriteAtlas("PopupSlotMachine", "Star");

    public static Sprite? Icon(string skillId) => LocalDataManager.GetInstance().GetSpriteAtlas("SkillAtlas", skillId);

    public static Sprite? Artwork(string skillId) => LocalDataManager.GetInstance().GetSpriteAtlas("SkillArt", skillId);
}
