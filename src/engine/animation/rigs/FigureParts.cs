namespace Wallwright.Engine;

/// <summary>
/// Checks, as a picture is read, that the rigs can move the parts of its figure: each is named for a bone, no bone has
/// two, a part that turns about another bone's pivot comes with that bone's part, and nothing is drawn beside them,
/// since each part is drawn alone with all that is not another part.
/// </summary>
sealed class FigureParts
{
    // The line of each bone's part, or 0 for none.
    readonly int[] partLines = new int[RigClip.Bones];
    (string Element, int Line)? drawnBeside;
    bool hasParts;

    /// <summary>Why the part of that id, on that line, cannot be moved; null when it can.</summary>
    public string? Part(string? id, int line)
    {
        hasParts = true;
        if (Skeleton.BoneNamed(id) is not { } bone)
            return $"A figure's part must be named by its id for a bone that the rigs move ({Names()}), "
                + (id == null ? "and this one has no id." : $"not \"{id.Trim()}\".");
        if (partLines[(int)bone] is var first and > 0)
            return $"The figure has a part for the {Skeleton.PartName(bone)} already, at line {first}: a bone moves "
                + "one part, about one pivot, and parts of one id would each be drawn with both.";

        partLines[(int)bone] = line;
        return null;
    }

    /// <summary>Notes an element of the root that is no part.</summary>
    public void Beside(string element, int line)
    {
        if (drawnBeside == null && DrawsWhereItStands(element))
            drawnBeside = (element, line);
    }

    /// <summary>Why the figure cannot be moved, once the whole picture has been read; null when it can.</summary>
    public string? FaultAtEnd(ref int line)
    {
        if (!hasParts)
            return null;
        if (drawnBeside is var (element, at))
        {
            line = at;
            return $"A figure draws only its parts, each on its own, so <{element}> beside them would be drawn again "
                + "with every part: put it in a part, or in <defs> for the parts to use.";
        }

        for (var bone = Bone.Figure; bone <= Bone.Weapon; bone++)
        {
            if (partLines[(int)bone] == 0 || Skeleton.Needs(bone) is not { } needed || partLines[(int)needed] > 0)
                continue;

            (string part, string other) = (Skeleton.PartName(bone), Skeleton.PartName(needed));
            line = partLines[(int)bone];
            return $"A figure's {part} turns about the pivot of its {other}, so a figure with a part for the {part} "
                + $"needs one for the {other} as well.";
        }

        return null;
    }

    /// <summary>Whether an element draws where it stands, rather than only when something refers to it.</summary>
    static bool DrawsWhereItStands(string element) =>
        element
            is not (
                "defs"
                or "symbol"
                or "linearGradient"
                or "radialGradient"
                or "stop"
                or "clipPath"
                or "mask"
                or "style"
                or "title"
                or "desc"
            );

    static string Names() => string.Join(", ", Enum.GetValues<Bone>().Select(Skeleton.PartName));
}
