using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>
/// A named place in a tree that carries components. One made with <c>new</c> belongs to no scene and gets no callbacks:
/// that is how scenes and templates are written. It comes to life when it, or a copy of it, joins a scene.
/// </summary>
public sealed partial class SceneObject(string name) : EngineObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool destroyRequested;
    bool isEnding;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Default";
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The live list. A <c>foreach</c> over it allocates; per-frame code takes <see cref="ChildSpan"/>.</summary>
    public IReadOnlyList<SceneObject> Children => children;
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True once this or an ancestor is due to be destroyed at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among the siblings; later ones are drawn on top. Setting it holds it to the valid range.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>A new, live object: under the parent, or else at the top of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Place(parent);

    /// <summary>Brings an object that is in no scene to life: under the parent, or else at the top of the active scene.</summary>
    public SceneObject Place(SceneObject? parent = null)
    {
        MoveTo(parent, parent == null ? World.ActiveScene : parent.Scene, keepWorldPose: false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        bool wasActive = IsActive;
        ActiveSelf = active;
        InheritState(Scene);
        if (IsActive != wasActive)
            SendActivation();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        // What leaves the tree of a surviving object becomes an ordinary part of the active scene again.
        var scene =
            parent != null ? parent.Scene
            : Scene is { IsPersistent: true } ? World.ActiveScene
            : Scene;
        MoveTo(parent, scene, keepWorldPose);
    }

    /// <summary>Lets this object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() =>
        Root.MoveTo(null, Runtime.Service<SceneDirector>().Persistent, keepWorldPose: false);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the component wakes and is enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        if (IsDestroyed)
        {
            Log.Error($"Cannot add a {typeof(T).Name} to {Name}: it is destroyed.");
            component.MarkDestroyed();
            return component;
        }

        if (component is UiRect rect)
            AdoptRect(rect);
        components.Add(component);
        ForgetDrawn();
        if (Scene != null)
        {
            component.Load();
            component.WakeIfDue();
            component.Reconcile();
        }

        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    internal void Remove(Component component)
    {
        components.Remove(component);
        ForgetDrawn();
        if (component == OwnRect)
            OwnRect = null;
    }

    /// <summary>Joins a scene without any callback, so that a whole scene can be found before the first object wakes.</summary>
    internal void JoinSilently(Scene scene)
    {
        scene.RootList.Add(this);
        InheritState(scene);
    }

    internal void SendLoaded()
    {
        using var _ = Scratch<Component>.Borrow(out var all);
        CollectInChildren(all, includeInactive: true);
        foreach (var component in all)
            component.Load();
    }

    /// <summary>The whole tree wakes before any of it is enabled, so an enable step can rely on its children.</summary>
    internal void SendActivation()
    {
        using var _ = Scratch<Component>.Borrow(out var all);
        CollectInChildren(all, includeInactive: true);

        foreach (var component in all)
            component.WakeIfDue();

        foreach (var component in all)
        {
            if (!component.Object.IsActive)
                component.StopRoutines();
            component.Reconcile();
        }
    }

    private protected override string Describe() => Path;

    void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed || parent?.IsDestroyed == true || parent?.IsInside(this) == true)
        {
            Log.Error($"Cannot move {Name} under {parent?.Name}: one is destroyed, or the tree would loop.");
            return;
        }

        var oldParent = Parent;
        bool wasActive = IsActive;
        bool wasDoomed = IsDoomed;
        bool wasInScene = Scene != null;

        Siblings?.Remove(this);
        Reparent(parent, keepWorldPose);
        InheritState(scene);
        Siblings?.Add(this);

        if (oldParent != parent)
            NotifyParentChanged();
        if (!wasInScene && scene != null)
            SendLoaded();
        if (IsActive != wasActive || (wasDoomed && !IsDoomed))
            SendActivation();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    void InheritState(Scene? scene)
    {
        bool wasActive = IsActive;
        Scene = scene;
        IsActive = ActiveSelf && !isEnding && scene != null && Parent?.IsActive != false;
        IsDoomed = destroyRequested || Parent?.IsDoomed == true;
        if (IsActive && !wasActive)
            SkipInterpolation();

        foreach (var child in children)
            child.InheritState(scene);
    }

    void NotifyChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].SendChildrenChanged();
        }
    }

    void NotifyParentChanged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].SendParentChanged();
        }
    }
}
