using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Wallwright.Scenes;

namespace Wallwright.Piloting;

/// <summary>The pictures, sounds, texts and assets that no run has asked for and that no scene, template or code names.</summary>
sealed class Leftovers
{
    /// <summary>The window's icon, which the pilot never needs, and the database, which announces itself on loading.</summary>
    static readonly IReadOnlyList<string> UsedUnseen = ["scenery/app_icon", "GameDatabase"];

    readonly HashSet<string> named =
    [
        .. UsedUnseen,
        .. Literals(typeof(GameDatabase).Assembly),
        .. Literals(typeof(GameContent).Assembly),
    ];

    List<string>? left;

    public IEnumerable<string> All => left ?? [];

    /// <summary>Call at the end of a run.</summary>
    public void StrikeOffUsed()
    {
        if (left == null)
            BuildEverything();

        List<string> unused =
        [
            .. Unnamed("picture", ContentCheck.UnusedPictures()),
            .. Unnamed("clip", ContentCheck.UnusedClips()),
            .. Unnamed("text", ContentCheck.UnusedTexts()),
            .. Unnamed("asset", ContentCheck.UnusedAssets()),
            .. Unnamed("sound group", GroupsOfUnnamedClips()),
        ];
        left = [.. unused.Intersect(left ?? unused)];
    }

    static void BuildEverything()
    {
        var roots = World.SceneNames.SelectMany(World.Build).Concat(Template.All.ToList().Select(each => each.Root));
        foreach (var label in roots.SelectMany(root => root.GetAllInChildren<TranslatedLabel>(includeInactive: true)))
            Texts.Get(label.Key);
    }

    static IEnumerable<string> Literals(Assembly assembly)
    {
        using PEReader file = new(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    /// <summary>The sound table refers to every clip, so a clip is heard only if code names it or its group.</summary>
    IEnumerable<string> GroupsOfUnnamedClips() =>
        from sound in GameAssets.AudioDatabase.Get().groups
        where !sound.clips.SelectMany(set => set.elements).Any(element => named.Contains(element.clip?.AssetName ?? ""))
        select sound.groupName;

    IEnumerable<string> Unnamed(string kind, IEnumerable<string> names) =>
        names.Where(name => !IsNamed(name)).Select(name => $"unused {kind} {name}");

    /// <summary>Code names a numbered series by its stem.</summary>
    bool IsNamed(string name) => named.Contains(name) || named.Contains(name.TrimEnd([.. "0123456789"]));
}
