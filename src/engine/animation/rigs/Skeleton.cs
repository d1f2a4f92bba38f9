using System.Runtime.CompilerServices;

namespace Wallwright.Engine;

/// <summary>A picture's parts as bones. It is shared by every figure that shows the picture.</summary>
sealed class Skeleton
{
    const float RigBox = 128;
    const float GroundLine = 12;

    [SharedAcrossRuns("A skeleton follows from its shipped picture alone and never changes once made.")]
    static readonly ConditionalWeakTable<Sprite, Skeleton> known = [];

    readonly (Bone Bone, Sprite Sprite)[] parts;
    readonly Vector2[] pivots = new Vector2[RigClip.Bones];
    readonly float unit;

    Skeleton(Sprite picture)
    {
        Picture = picture;
        unit = picture.Size.Y / RigBox;
        pivots[(int)Bone.Figure] = new(picture.Size.X / 2, GroundLine * unit);
        pivots[(int)Bone.Body] = picture.Size / 2;
        foreach (var part in picture.Parts)
            pivots[(int)BoneOf(part)] = part.Pivot;

        parts =
            picture.Parts.Count == 0
                ? [(Bone.Body, picture)]
                : [.. picture.Parts.Select(part => (BoneOf(part), part.Sprite))];
        Gait =
            picture.Parts.Count == 0 ? Gait.Prop
            : Has(Bone.LegFront) ? Gait.Walker
            : Has(Bone.WingFront) ? Gait.Flyer
            : Gait.Hopper;
    }

    public Sprite Picture { get; }
    public Gait Gait { get; }

    public static Skeleton Of(Sprite picture) => known.GetValue(picture, static picture => new(picture));

    /// <summary>Draws the posed figure so that its picture's box fills the rectangle.</summary>
    public void Draw(DrawList list, RigPlayer player, Rect rect, in Matrix3x2 pose, Color tint, Color flash)
    {
        if (!list.CanShow(rect.Grown(rect.Height / 2), pose))
            return;

        Span<float> values = stackalloc float[RigClip.PoseSize];
        player.Sample(values);
        tint = tint.WithAlpha(tint.A * (1 - values[RigClip.Slot(Bone.Figure, BoneChannel.Fade)]));

        var box = Matrix3x2.CreateScale(rect.Size / Picture.Size) * Matrix3x2.CreateTranslation(rect.Min) * pose;
        Span<Matrix3x2> bones = stackalloc Matrix3x2[RigClip.Bones];
        for (var bone = Bone.Figure; bone <= Bone.Weapon; bone++)
            bones[(int)bone] = Movement(bone, values) * (Parent(bone) is { } parent ? bones[(int)parent] : box);

        Rect whole = new(Vector2.Zero, Picture.Size);
        foreach (var (bone, sprite) in parts)
            list.Sprite(sprite, whole, bones[(int)bone], tint, bone == Bone.Shadow ? Color.Clear : flash);
    }

    /// <summary>
    /// The bone that a part of that name moves, or null for none: a bone's name, as <c>leg-front</c>, in any case and
    /// with or without its hyphens. A number or a list of names names no bone, though the enumeration would read one.
    /// </summary>
    public static Bone? BoneNamed(string? part)
    {
        string name = (part ?? "").Replace("-", "", StringComparison.Ordinal).Trim();
        for (var bone = Bone.Figure; bone <= Bone.Weapon; bone++)
        {
            if (name.Equals(bone.ToString(), StringComparison.OrdinalIgnoreCase))
                return bone;
        }

        return null;
    }

    /// <summary>The name that the shipped art gives a bone's part, as <c>leg-front</c>.</summary>
    public static string PartName(Bone bone) =>
        string.Concat(bone.ToString().Select((c, i) => char.IsUpper(c) && i > 0 ? $"-{c}" : $"{c}")).ToLowerInvariant();

    /// <summary>
    /// The bone whose part a part of this bone cannot do without: it turns about that bone's pivot, which only the part
    /// gives. The figure's and the body's pivots are known without a part.
    /// </summary>
    public static Bone? Needs(Bone bone) =>
        Parent(bone) is { } parent && parent is not (Bone.Figure or Bone.Body) ? parent : null;

    static Bone? Parent(Bone bone) =>
        bone switch
        {
            Bone.Figure or Bone.Shadow => null,
            Bone.LegBack or Bone.LegFront or Bone.Body => Bone.Figure,
            Bone.Weapon => Bone.Arm,
            _ => Bone.Body,
        };

    Bone BoneOf(SpritePart part) =>
        BoneNamed(part.Name)
        ?? throw new InvalidDataException($"art/{Picture.Path}.svg: no rig has a part '{part.Name}'.");

    bool Has(Bone bone) => parts.Any(part => part.Bone == bone);

    Matrix3x2 Movement(Bone bone, ReadOnlySpan<float> values)
    {
        var own = values[RigClip.Slot(bone, BoneChannel.X)..];
        var axis = Maths.Direction(own[(int)BoneChannel.Turn]);
        var across = axis * (1 + own[(int)BoneChannel.Wider]);
        var up = new Vector2(-axis.Y, axis.X) * (1 + own[(int)BoneChannel.Taller]);
        var shift = new Vector2(own[(int)BoneChannel.X], own[(int)BoneChannel.Y]) * unit;
        var pivot = pivots[(int)bone];
        return Matrix3x2.Create(across, up, pivot + shift - across * pivot.X - up * pivot.Y);
    }
}
