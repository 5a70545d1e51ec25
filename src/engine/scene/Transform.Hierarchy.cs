namespace Tonewheel.Engine;

public partial class Transform
{
    [Transient] readonly List<Transform> _children = [];
    [Transient] Transform? _parent;

    public Transform? Parent => _parent;
    public Transform Root => _parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Whether this is a node of an interface's layout, whose canvas draws what lies below it.</summary>
    internal virtual bool IsLaidOut => false;

    /// <summary>Whether this or any object above it is a node of an interface's layout.</summary>
    internal bool InLayout => IsLaidOut || _parent?.InLayout == true;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => _parent is null ? SceneObject.Name : $"{_parent.Path}/{SceneObject.Name}";

    internal int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;
            _parent._children.Remove(this);
            _parent._children.Insert(Maths.Clamp(value, 0, _parent.ChildCount), this);
            _parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => _children[index];

    internal void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    internal bool IsBelow(Transform ancestor) => this == ancestor || (_parent?.IsBelow(ancestor) ?? false);

    /// <summary>Becomes the parent's last child. An inert object joins the scene of a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsBelow(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        if (_parent is null)
            Scenes.Forget(SceneObject);
        Detach();
        _parent = parent;
        parent?._children.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }
        SkipBlend();
        parent?.OnChildrenChanged();

        if (parent is null && SceneObject.IsLive)
            Scenes.Add(SceneObject);
        else if (parent is { SceneObject.IsLive: true })
            SceneObject.GoLive();
        SceneObject.RefreshActivity();
    }

    /// <summary>The descendant at an exact "/" path, active or not; the empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        if (path.Length == 0)
            return this;
        Transform? node = this;
        foreach (Range part in path.AsSpan().Split('/'))
            node = node?.Child(path.AsSpan()[part]);
        return node;
    }

    /// <summary>The first descendant of that name in hierarchy order, active or not.</summary>
    public Transform? FindBelow(string name)
    {
        foreach (Transform child in _children)
        {
            if ((child.SceneObject.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }
        return null;
    }

    internal virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Detach()
    {
        Transform? parent = _parent;
        _parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (Transform child in _children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return child;
        }
        return null;
    }
}
