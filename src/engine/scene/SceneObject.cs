namespace Tonewheel.Engine;

/// <summary>
/// A node of a scene, with a transform and components. It is inert (no hook runs, nothing is drawn) until it
/// joins a scene, which is what makes a tree of them a template.
/// </summary>
public sealed partial class SceneObject
{
    static readonly List<Component> Affected = [];

    readonly List<Component> _components = [];
    bool _dying;

    /// <summary>Inert, unless the parent is in a scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, new Transform())
    {
    }

    /// <summary>The same, with a transform of a special kind.</summary>
    internal SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        if (parent is null)
            return;
        Layer = parent.SceneObject.Layer;
        transform.SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    internal IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and active like all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether it has joined a scene.</summary>
    public bool IsLive { get; private set; }

    internal bool IsKept { get; private set; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>A new, empty object at the top of the current scene.</summary>
    public static SceneObject Spawn(string name) => Scenes.Add(new SceneObject(name));

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
        Transform.Parent?.OnChildrenChanged();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object in a scene, the component's creation hook runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object to the top of the hierarchy, where scene loads leave it alone.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>
    /// A deep copy with the same local pose, under the parent or at the top of the current scene. References into
    /// the copied tree lead into the copy. Under an inert parent the copy is inert too.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject copy = Copy();
        if (parent is null)
            return Scenes.Add(copy);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>An inert deep copy without a parent, to be adjusted before it joins a scene.</summary>
    internal SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    internal void DestroyNow()
    {
        if (_dying)
            return;
        Finish();
        Transform.Detach();
        Scenes.Forget(this);
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
    }

    internal void GoLive()
    {
        if (IsLive)
            return;
        IsLive = true;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GoLive();
    }

    /// <summary>Every creation hook of the tree runs before the first of its components is enabled.</summary>
    internal void RefreshActivity()
    {
        if (!UpdateActiveFlags())
            return;

        // Hooks may rearrange the tree, so they run over a list made beforehand. Nested calls stack theirs on top.
        int first = Affected.Count;
        CollectAffected();
        int end = Affected.Count;
        for (int i = first; i < end; i++)
            Affected[i].Create();
        for (int i = first; i < end; i++)
            Affected[i].Refresh();
        Affected.RemoveRange(first, end - first);
    }

    void CollectAffected()
    {
        Affected.AddRange(_components);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { ActiveSelf: true } child)
                child.CollectAffected();
        }
    }

    bool UpdateActiveFlags()
    {
        bool active = IsLive && ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.UpdateActiveFlags();
        return true;
    }

    void Finish()
    {
        if (_dying)
            return;
        _dying = true;

        // The transform, first in the list, stays alive for the other components' hooks.
        for (int i = 1; i < _components.Count; i++)
            _components[i].Finish();
        foreach (Transform child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.SceneObject.Finish();
        }
        Transform.Finish();
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }
}
