namespace Wallwright.Engine;

public sealed partial class SceneObject
{
    Vector2 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    Matrix3x2 toWorld;
    bool poseIsStale = true;

    Vector2 positionBeforeStep;
    long movedInStep = -1;
    long placedInStep = -1;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;

            RecordMove();
            localPosition = value;
            InvalidatePose();
            OwnRect?.FollowObject();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => Parent == null ? localScale : localScale * Parent.WorldScale;

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (poseIsStale)
                ComputePose();
            return ref toWorld;
        }
    }

    /// <summary>What to add to the world position when drawing, so that movement in fixed steps looks smooth.</summary>
    public Vector2 DrawOffset
    {
        get
        {
            var inherited = Parent?.DrawOffset ?? Vector2.Zero;
            if (movedInStep != Clock.StepCount)
                return inherited;

            var lag = (positionBeforeStep - localPosition) * (1 - Clock.StepBlend);
            return inherited + (Parent == null ? lag : Vector2.TransformNormal(lag, Parent.ToWorld));
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>Zero while the object is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    /// <summary>Makes this fixed step's moves a jump instead of a glide.</summary>
    public void SkipInterpolation() => (placedInStep, movedInStep) = (Clock.StepCount, -1);

    void RecordMove()
    {
        if (!Clock.InFixedStep || placedInStep == Clock.StepCount)
            movedInStep = -1;
        else if (movedInStep != Clock.StepCount)
            (movedInStep, positionBeforeStep) = (Clock.StepCount, localPosition);
    }

    void Reparent(SceneObject? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent = parent;
        InvalidatePose();
        SkipInterpolation();
        OwnRect?.Apply();
        if (!keepWorldPose)
            return;

        var parentScale = parent?.WorldScale ?? Vector2.One;
        Position = position;
        Rotation = rotation;
        if (parentScale.X != 0 && parentScale.Y != 0)
            LocalScale = scale / parentScale;
    }

    void ComputePose()
    {
        var axis = localRotation == 0 ? Vector2.UnitX : Maths.Direction(localRotation);
        toWorld = Matrix3x2.Create(axis * localScale.X, new Vector2(-axis.Y, axis.X) * localScale.Y, localPosition);
        if (Parent != null)
            toWorld *= Parent.ToWorld;
        poseIsStale = false;
    }

    void InvalidatePose()
    {
        // A fresh pose implies fresh ancestors, so a stale object has no fresh descendants.
        if (poseIsStale)
            return;

        poseIsStale = true;
        // A moving unit's parts are visited one after another, and each is a trip to memory: ask for the first few at
        // once, and then for each a few places ahead, so that no more are on the way than the processor can fetch.
        var parts = ChildSpan;
        for (int i = 0; i < parts.Length && i < Prefetch.Distance; i++)
            Prefetch.Ahead(parts[i]);
        for (int i = 0; i < parts.Length; i++)
        {
            Prefetch.Ahead(parts, i);
            parts[i].InvalidatePose();
        }
    }
}
