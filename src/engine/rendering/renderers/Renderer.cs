namespace Tonewheel.Engine;

/// <summary>Something that cameras draw while it runs. Each of its materials draws it once.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Running = [];

    /// <summary>Among see-through things a lower order is drawn first, whatever the distance.</summary>
    internal int SortingOrder;

    /// <summary>Cameras leave it to the canvas that it lies in.</summary>
    internal bool DrawnByCanvas;

    Material[] _materials = [];
    PropertyOverrides? _overrides;
    [Transient] bool _ownsMaterials;
    [Transient] int _slot;

    public Material[] SharedMaterials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = ([.. value], false);
    }

    /// <summary>The renderer's own copies, made when first read.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                (_materials, _ownsMaterials) = (Array.ConvertAll(_materials, material => material.Copy()), true);
            return _materials;
        }
        set => SharedMaterials = value;
    }

    public Material SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null!;
        set
        {
            if (_materials.Length == 0)
                _materials = new Material[1];
            (_materials[0], _ownsMaterials) = (value, false);
            Drawing.Rehearse(value);
        }
    }

    /// <summary>The renderer's own copy, made when first read.</summary>
    public Material Material
    {
        get => Materials[0];
        set => SharedMaterial = value;
    }

    /// <summary>What the renderer draws in place of its materials' own "_MainTex", if anything.</summary>
    internal virtual Texture? Picture => null;

    internal PropertyOverrides? OwnOverrides => _overrides;

    /// <summary>What this renderer uses in place of its materials' values. A copy of the object starts without any.</summary>
    public PropertyOverrides Overrides => _overrides ??= new PropertyOverrides();

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Transform.Position);

    /// <summary>Takes the given values, and keeps earlier ones that they do not name.</summary>
    public void SetOverrides(PropertyOverrides values)
    {
        if (values != _overrides)
            Overrides.Merge(values);
    }

    internal abstract void Submit(DrawPass pass);

    protected override void OnEnabled()
    {
        DrawnByCanvas |= Transform.InLayout;
        _slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        Running[_slot] = Running[^1];
        Running[_slot]._slot = _slot;
        Running.RemoveAt(Running.Count - 1);
    }

    private protected void Add(DrawPass pass, DrawItem item, float distance)
    {
        item.Overrides = _overrides;
        foreach (Material material in _materials)
        {
            item.Material = material;
            if (material is not null)
                pass.Add(item, distance, SortingOrder);
        }
    }

    /// <summary>Adds what has been written to the pass's stream from an index on.</summary>
    private protected void AddStreamed(DrawPass pass, int firstIndex, float distance, Texture? texture = null) => Add(
        pass,
        new DrawItem
        {
            Mesh = pass.Stream,
            FirstIndex = firstIndex,
            IndexCount = pass.Stream.IndexCount - firstIndex,
            Texture = texture,
            Model = Matrix4x4.Identity,
        },
        distance);
}
