namespace Tonewheel.Engine.UI;

/// <summary>Changes the mesh of the graphic on its node each time that is rebuilt.</summary>
public interface IMeshModifier
{
    void ModifyMesh(Mesh mesh);
}

/// <summary>Something that a canvas draws and the pointer can hit. Its mesh is kept until its look or its rectangle changes.</summary>
public abstract class Graphic : Component
{
    [Transient] Mesh? _mesh;
    [Transient] (Rect Rect, float Density) _builtFor;
    [Transient] Fade _tint = new(Vector4.One);

    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Null is the plain interface material.</summary>
    public Material? Material { get; set; }

    public bool RaycastTarget { get; set; } = true;

    /// <summary>A control's channel of its own, multiplied with <see cref="Color"/>.</summary>
    public Color Tint => Color.FromVector(_tint.Value);

    /// <summary>Null draws nothing.</summary>
    protected internal virtual Texture? MainTexture => Texture.White;

    /// <summary>Multiplies the mesh as it is drawn, so that fading a graphic does not rebuild it.</summary>
    protected internal virtual Color MeshColor => Color;

    private protected virtual bool IsStale => false;

    /// <summary>The fade runs on unscaled time.</summary>
    public void FadeTint(Color to, float duration) => _tint = _tint.Towards(to.ToVector(), duration);

    public virtual void SetMeshDirty() => _builtFor = default;

    /// <summary>Asked for a point that lies inside the rectangle, to give the hit area another shape.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => true;

    /// <summary>The triangles in the node's own units, for a screen with so many pixels to the unit.</summary>
    internal Mesh MeshAt(float density)
    {
        _mesh ??= new Mesh();
        var rect = this.RectTransform.Rect;
        if (_builtFor == (rect, density) && !IsStale)
            return _mesh;

        _builtFor = (rect, density);
        _mesh.Clear();
        BuildMesh(_mesh, rect, density);
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IMeshModifier modifier and Component { Enabled: true })
                modifier.ModifyMesh(_mesh);
        }

        return _mesh;
    }

    protected abstract void BuildMesh(Mesh mesh, Rect rect, float density);

    protected bool Redraw<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        SetMeshDirty();
        return true;
    }
}
