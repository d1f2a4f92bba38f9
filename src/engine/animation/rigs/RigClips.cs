/*
 * Builds the movements of figures as keyframes and hands out the set for a gait. A Skeleton picks
 * the gait from its picture's parts; a RigPlayer finds clips by name in the set from Of and adds
 * the current one, and the one it is leaving, to a pose of zeros. Values are therefore changes
 * from the drawn picture, and tracks on one bone and channel add up. A bone also follows its
 * parent, but the shadow has none, so clips must move it by its own keys.
 */
using System.Collections.Immutable;
using static Wallwright.Engine.Bone;

namespace Wallwright.Engine;

/// <summary>Which set of movements a figure gets; it follows from the parts that its picture has.</summary>
enum Gait
{
    /// <summary>A picture without parts: a chest, an emblem, an island.</summary>
    Prop,
    Walker,
    Hopper,
    /// <summary>
    /// Has a part for the front wing but none for the front leg, which is tested first and makes a
    /// Walker.
    /// </summary>
    Flyer,
}

/// <summary>The keyframes of every rig.</summary>
static class RigClips
{
    /// <summary>
    /// RigPlayer.For compares clips by instance: a new picture of the same gait goes on
    /// undisturbed, while a change from walker to flyer starts even the like-made Die afresh.
    /// </summary>
    [SharedAcrossRuns("Keyframes made once from code; a clip is never changed after it is made, only read.")]
    static readonly ImmutableArray<RigClip> walker = [Stand(), Walk(), Strike(), Fall(), Spawn(), Special()];

    [SharedAcrossRuns("Keyframes made once from code; a clip is never changed after it is made, only read.")]
    static readonly ImmutableArray<RigClip> hopper = [Wobble(), Hop(), Pounce(), Splat(), Spawn(), Special()];

    [SharedAcrossRuns("Keyframes made once from code; a clip is never changed after it is made, only read.")]
    static readonly ImmutableArray<RigClip> flyer =
    [
        Fly("Idle", 0.7f, 0),
        Fly("Move", 0.42f, -8),
        Swoop(),
        Fall(),
        Spawn(),
        Special(),
    ];

    [SharedAcrossRuns("Keyframes made once from code; a clip is never changed after it is made, only read.")]
    static readonly ImmutableArray<RigClip> prop = [Rest(), Rattle(), Float(), Warning(), Spawn()];

    public static ImmutableArray<RigClip> Of(Gait gait) =>
        gait switch
        {
            Gait.Walker => walker,
            Gait.Hopper => hopper,
            Gait.Flyer => flyer,
            _ => prop,
        };

    static RigClip Stand() =>
        new RigClip("Idle", 1.5f, loops: true)
            .Stretch(Body, -0.015f, 0.035f, -0.015f)
            .Turn(Head, -1.5f, 2, -1.5f)
            .Turn(Arm, -3, 4, -3)
            .Turn(Weapon, 2, -3, 2)
            .Turn(Tail, 4, -5, 4)
            .Turn(WingBack, 4, -5, 4);

    /// <summary>
    /// The first and last keys of a track agree, as in the other looping clips, or the figure would
    /// jump when time wraps round. The back leg mirrors the front leg's turns and pushes, so change
    /// both together.
    /// </summary>
    static RigClip Walk() =>
        new RigClip("Move", 0.56f, loops: true)
            .Lift(Figure, 0, 4, 0, 4, 0)
            .Turn(Body, -5, 1, -5)
            .Stretch(Body, -0.03f, 0.03f, -0.03f, 0.03f, -0.03f)
            .Turn(LegFront, 16, -16, 16)
            .Push(LegFront, 3, -3, 3)
            .Lift(LegFront, 0, 0, 0, 3, 0)
            .Turn(LegBack, -16, 16, -16)
            .Push(LegBack, -3, 3, -3)
            .Lift(LegBack, 0, 3, 0, 0, 0)
            .Turn(Head, 3, -2, 3)
            .Turn(Arm, -9, 11, -9)
            .Turn(Weapon, 5, -6, 5)
            .Turn(WingBack, 11, -11, 11)
            .Turn(Tail, -8, 6, -8, 6, -8);

    /// <summary>
    /// Turns add up along body, arm and weapon: at the second key 8 + 38 - 22 leaves the weapon 24
    /// degrees from its drawn slant.
    /// </summary>
    static RigClip Strike() =>
        new RigClip("Attack", 0.42f)
            .Push(Figure, 0, -5, 10, 5, 0)
            .Turn(Body, 0, 8, -7, -4, 0)
            .Turn(Head, 0, 5, -6, -2, 0)
            .Turn(Arm, 0, 38, -7, -3, 0)
            .Turn(Weapon, 0, -22, 4, 2, 0)
            .Turn(Tail, 0, 10, -20, -6, 0)
            .Turn(WingBack, 0, -18, 14, 4, 0)
            .Push(Shadow, 0, -3, 7, 3, 0);

    /// <summary>
    /// Serves walkers and flyers, so it keys legs and wings alike; keys for a part that the picture
    /// lacks show nothing. The last Fade of 1 hides the figure, and the player holds that pose.
    /// </summary>
    static RigClip Fall() =>
        new RigClip("Die", 0.48f)
            .Turn(Figure, 0, 18, 55, 70, 70)
            .Lift(Figure, 0, 12, 14, 10, 10)
            .Push(Figure, 0, 0, 12, 18, 14)
            .Grow(Figure, 0, 0.06f, -0.05f, -0.2f, -0.5f)
            .Turn(Head, 0, 14, 18)
            .Turn(Arm, 0, 45, 30)
            .Turn(LegFront, 0, 30, 20)
            .Turn(WingFront, 0, -35, -45)
            .Turn(WingBack, 0, 25, 35)
            .Fade(0, 0, 0, 0.3f, 1);

    static RigClip Wobble() =>
        new RigClip("Idle", 1.2f, loops: true).Stretch(Body, -0.04f, 0.05f, -0.04f).Turn(Arm, -4, 6, -4);

    static RigClip Hop() =>
        new RigClip("Move", 0.62f, loops: true)
            .Lift(Figure, 0, 0, 15, 17, 0, 0)
            .Stretch(Figure, -0.1f, -0.16f, 0.14f, 0.03f, 0.04f, -0.1f)
            .Turn(Figure, 0, 2, -5, -2, 0, 0)
            .Turn(Head, 0, -3, 4, 0, -3, 0)
            .Turn(Arm, -8, 16, -8)
            .Turn(WingBack, 8, -16, 8)
            .Grow(Shadow, 0.05f, 0.08f, -0.18f, -0.22f, 0, 0.05f);

    static RigClip Pounce() =>
        new RigClip("Attack", 0.42f)
            .Push(Figure, 0, -6, 16, 7, 0)
            .Lift(Figure, 0, 0, 8, 0, 0)
            .Stretch(Figure, 0, -0.2f, 0.14f, -0.1f, 0)
            .Turn(Figure, 0, 5, -14, -3, 0)
            .Turn(Arm, 0, 40, -25, -8, 0)
            .Push(Shadow, 0, -4, 14, 6, 0);

    /// <summary>
    /// Stretch changes the width by -0.7 of the change in height: the last key, -0.75, leaves a
    /// quarter of the height and 1.525 times the width.
    /// </summary>
    static RigClip Splat() =>
        new RigClip("Die", 0.48f).Stretch(Figure, 0, 0.2f, -0.45f, -0.65f, -0.75f).Fade(0, 0, 0, 0.3f, 1);

    static RigClip Fly(string name, float length, float lean) =>
        new RigClip(name, length, loops: true)
            .Lift(Figure, 2, 9, 2)
            .Turn(Body, lean)
            .Turn(WingFront, 22, -32, 22)
            .Turn(WingBack, -22, 32, -22)
            .Grow(Shadow, -0.05f, -0.18f, -0.05f);

    static RigClip Swoop() =>
        new RigClip("Attack", 0.42f)
            .Push(Figure, 0, -7, 17, 7, 0)
            .Lift(Figure, 2, 14, -8, 0, 2)
            .Turn(Body, 0, 10, -22, -8, 0)
            .Turn(WingFront, 22, -32, 35, -20, 22)
            .Turn(WingBack, -22, 32, -35, 20, -22);

    /// <summary>
    /// Grow and Stretch add up on the figure: the first key's -1 shrinks it to nothing, the second
    /// makes it 1.24 times as tall and 1.036 times as wide. The shadow needs its own -1 to start
    /// hidden too.
    /// </summary>
    static RigClip Spawn() =>
        new RigClip("Spawn", 0.36f)
            .Grow(Figure, -1, 0.12f, -0.04f, 0)
            .Stretch(Figure, 0, 0.12f, -0.08f, 0)
            .Lift(Figure, 0, 10, 0, 0)
            .Grow(Shadow, -1, 0, 0, 0);

    static RigClip Special() =>
        new RigClip("Special", 0.7f)
            .Lift(Figure, 0, 0, 16, 18, 0, 0)
            .Stretch(Figure, 0, -0.14f, 0.1f, 0.04f, -0.1f, 0)
            .Turn(Head, 0, -4, 9, 9, 0, 0)
            .Turn(Arm, 0, -10, 50, 55, 0, 0)
            .Turn(Weapon, 0, 5, -42, -48, 0, 0)
            .Turn(WingBack, 0, 10, -35, -35, 0, 0)
            .Turn(WingFront, 0, -10, 35, 35, 0, 0)
            .Grow(Shadow, 0, 0.05f, -0.2f, -0.22f, 0.05f, 0);

    static RigClip Rest() => new RigClip("Idle", 2.4f, loops: true).Stretch(Figure, 0, 0.015f, 0);

    static RigClip Rattle() =>
        new RigClip("Idle_Open", 1.2f, loops: true)
            .Turn(Figure, 0, 0, 8, -8, 6, -4, 0, 0, 0, 0, 0, 0, 0)
            .Lift(Figure, 0, 0, 9, 0, 0, 0, 0)
            .Stretch(Figure, 0, -0.08f, 0.07f, -0.05f, 0, 0, 0);

    static RigClip Float() => new RigClip("Float", 4, loops: true).Lift(Figure, -1.5f, 1.5f, -1.5f);

    /// <summary>
    /// Grows Body, the one bone that a picture without parts is drawn with, since it scales about
    /// the picture's middle; Figure would scale from near the bottom edge.
    /// </summary>
    static RigClip Warning() =>
        new RigClip("Warning", 2.2f)
            .Grow(Body, -0.8f, 0.18f, 0, 0, 0.14f, 0, 0, 0.14f, 0, 0, 0.1f, -0.3f)
            .Fade(1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1);
}
