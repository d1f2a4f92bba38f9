namespace Wallwright.Board;

/// <summary>Lets the tutorial find the cells, shapes and walls that it points at.</summary>
static class TutorialTargets
{
    /// <summary>Does nothing for an index outside the addresses, or for an object that cannot be registered.</summary>
    public static void Publish(this SceneObjectVariable[] addresses, int index, SceneObject target)
    {
        if (index < 0 || index >= addresses.Length || !target.TryGet(out RegisterGOAddress? register))
            return;

        register.gameObjectAddress = addresses[index];
        if (target.IsActive)
            addresses[index].Value = target;
    }
}
