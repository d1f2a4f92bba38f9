namespace Wallwright.Engine;

/// <summary>What a rig can move. Every bone comes after the one that it follows.</summary>
enum Bone
{
    /// <summary>All but the shadow, turned about the feet.</summary>
    Figure,
    Shadow,
    LegBack,
    LegFront,
    Body,
    Tail,
    WingBack,
    WingFront,
    Head,
    Arm,
    Weapon,
}

/// <summary>Each is a change from the drawn pose: 128ths of the picture, degrees, or a share of the size or opacity.</summary>
enum BoneChannel
{
    X,
    Y,
    Turn,
    Wider,
    Taller,
    Fade,
}

/// <summary>One movement, shared by every figure of a gait. Its curves run from 0 to 1 over its length.</summary>
sealed class RigClip(string name, float length, bool loops = false)
{
    public const int Bones = (int)Bone.Weapon + 1;
    public const int PoseSize = Bones * Channels;

    const int Channels = (int)BoneChannel.Fade + 1;

    readonly List<(int Slot, Curve Curve)> tracks = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    public static int Slot(Bone bone, BoneChannel channel) => (int)bone * Channels + (int)channel;

    public RigClip Key(Bone bone, BoneChannel channel, params ReadOnlySpan<float> values)
    {
        tracks.Add((Slot(bone, channel), Curve.Through(values)));
        return this;
    }

    public RigClip Turn(Bone bone, params ReadOnlySpan<float> degrees) => Key(bone, BoneChannel.Turn, degrees);

    public RigClip Lift(Bone bone, params ReadOnlySpan<float> heights) => Key(bone, BoneChannel.Y, heights);

    public RigClip Push(Bone bone, params ReadOnlySpan<float> distances) => Key(bone, BoneChannel.X, distances);

    public RigClip Grow(Bone bone, params ReadOnlySpan<float> shares) =>
        Key(bone, BoneChannel.Wider, shares).Key(bone, BoneChannel.Taller, shares);

    /// <summary>Taller and thinner, or below 0 squashed and wider.</summary>
    public RigClip Stretch(Bone bone, params float[] shares) =>
        Key(bone, BoneChannel.Taller, shares).Key(bone, BoneChannel.Wider, [.. shares.Select(share => share * -0.7f)]);

    public RigClip Fade(params ReadOnlySpan<float> shares) => Key(Bone.Figure, BoneChannel.Fade, shares);

    public void AddTo(Span<float> pose, float progress, float weight)
    {
        foreach (var (slot, curve) in tracks)
            pose[slot] += curve.At(progress) * weight;
    }
}
