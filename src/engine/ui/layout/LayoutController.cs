namespace Tonewheel.Engine.UI;

/// <summary>A component that sizes its own node or places its children, one axis at a time.</summary>
public abstract class LayoutController : Component
{
    protected internal abstract void Arrange(Axis axis);

    protected override void OnEnabled() => Layout.MarkDirty(Transform);

    protected override void OnDisabled() => Layout.MarkDirty(Transform);

    protected void Rearrange<T>(ref T field, T value) => Layout.Change(this, ref field, value);
}
