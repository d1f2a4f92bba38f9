/*
 * Gets animation frames in two ways. GetSpritesAtlas asks an atlas for numbered names on each
 * call, while PreloadSpritesMonster sorts a folder's pictures into spritesDic, from which both
 * GetSpritesPacker methods read. FrameKey makes the keys for storing, and they have to match the
 * "id_State" text that the lookup builds.
 */
namespace Vexa.Manager;

public sealed partial class LocalDataManager
{
    readonly Dictionary<string, List<Sprite>> spritesDic = [];

    static ReadOnlySpan<AnimationState> FramedStates =>
        [AnimationState.Idle, AnimationState.Move, AnimationState.Attack, AnimationState.Die];

    public Sprite? GetSpriteAtlas(string atlasName, string spriteName) => AtlasNamed(atlasName)?.GetSprite(spriteName);

    /// <summary>The frames "id-State_00", "id-State_01" and so on, up to the first gap.</summary>
    public List<Sprite> GetSpritesAtlas(string? id, AnimationState state)
    {
        // The test is case-sensitive and tries M first, so an id with both letters counts as a
        // monster. An id with neither leaves the atlas null, and the result is an empty list.
        var atlas = id switch
        {
            not null when id.Contains('M') => AtlasNamed("Monster"),
            not null when id.Contains('C') => AtlasNamed("Character"),
            _ => null,
        };

        List<Sprite> frames = [];
        while (atlas?.GetSprite($"{id}-{state}_{frames.Count:00}") is { } frame)
            frames.Add(frame);
        return frames;
    }

    /// <summary>Files a monster's pictures by variant and state, for <see cref="GetSpritesPacker(string, AnimationState)"/>.</summary>
    public void PreloadSpritesMonster(string id)
    {
        // "M01" and "M01_N" lead to the same folder, so one call files both variants. A second
        // call for either, without ClearSpriteCache in between, appends the same pictures again.
        string baseId = id.Replace("_N", "");
        foreach (var sprite in Art.InFolder("Atlas/Monsters/" + baseId))
        {
            string key = FrameKey(baseId, sprite.AssetName);
            if (!spritesDic.TryGetValue(key, out var frames))
                spritesDic[key] = frames = [];
            frames.Add(sprite);
        }
    }

    /// <summary>Null if no such frames were preloaded.</summary>
    public List<Sprite>? GetSpritesPacker(string id, AnimationState state) =>
        spritesDic.Count == 0 ? null : spritesDic.GetValueOrDefault($"{id}_{state}");

    /// <summary>Replaces the frames of the states that the dictionary already has.</summary>
    public void GetSpritesPacker(string id, ref Dictionary<AnimationState, List<Sprite>> dictionary)
    {
        foreach (var state in FramedStates)
        {
            if (dictionary.ContainsKey(state) && GetSpritesPacker(id, state) is { } frames)
                dictionary[state] = frames;
        }
    }

    public void ClearSpriteCache() => spritesDic.Clear();

    /// <summary>
    /// For baseId "M01", the name "M01_N-Idle_00" gives "M01_N_Idle", which is what a lookup for id
    /// "M01_N" asks for. A name without a listed state gets a key without one.
    /// </summary>
    internal static string FrameKey(string baseId, string spriteName)
    {
        string key =
            baseId
            + (
                spriteName.Contains("_N") ? "_N"
                : spriteName.Contains("_S") ? "_S"
                : ""
            );
        foreach (var state in FramedStates)
        {
            if (spriteName.Contains(state.ToString()))
                return $"{key}_{state}";
        }
        return key;
    }

    SpriteAtlas? AtlasNamed(string name) => GetDataFromResources<SpriteAtlas>("Atlas/" + name, isCache: true);
}
