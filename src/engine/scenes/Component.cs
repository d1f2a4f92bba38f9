using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Engine;

/// <summary>
/// One behaviour of a scene object. Its data are its <see cref="AuthoredFields"/>; everything else is run-time state,
/// which a copy starts without.
/// </summary>
public abstract partial class Component : EngineObject
{
    SceneObject? attachedTo;
    bool isLoaded;
    bool destroyRequested;

    public SceneObject Object
    {
        get => attachedTo ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
        internal set => attachedTo = value;
    }

    /// <summary>The object, or null before the component is on one; for code that must not throw.</summary>
    internal SceneObject? AttachedTo => attachedTo;

    /// <summary>The component's own switch. See also <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (attachedTo != null)
                Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once this or its object is due to be destroyed at the end of the frame.</summary>
    public bool IsDoomed => destroyRequested || attachedTo?.IsDoomed == true;

    internal bool IsAwake => WakeOrder != 0;
    internal long WakeOrder { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Where this stands in each of the lifecycle's callback lists.</summary>
    internal CallbackSlots Slots;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => Object.TryGet(out component);

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed || destroyRequested)
            return;

        destroyRequested = true;
        Runtime.Service<Lifecycle>().Doom(this);
    }

    public void DestroyComponentNow()
    {
        if (IsDestroyed || isEnding)
            return;

        destroyRequested = true;
        Reconcile(ending: true);
        SendDestroyed();
        MarkDestroyed();
        Object.Remove(this);
    }

    /// <summary>Runs once, also on an inactive object: after the fields are set and before anything else.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Runs once, when the object is first active, even if this component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first step or frame, when all that was loaded with it has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if the component has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised or restored; also sent before quitting.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>A child was added, removed or moved among its siblings. Sent only while the component runs.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The object got another parent. Sent only while the component runs.</summary>
    protected virtual void OnParentChanged() { }

    private protected override string Describe() => $"{attachedTo?.Path} ({GetType().Name})";
}
