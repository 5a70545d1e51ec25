namespace Tonewheel.Engine.UI;

/// <summary>A component that sizes its own node or places its children, one axis at a time.</summary>
public abstract class LayoutController : Component
{
    protected internal abstract void Arrange(Axis axis);

    protected override void OnEnabled() => Layout.MarkDirty(Transform);

    protected override void OnDisabled() => Layout.MarkDirty(Transform);

    protected void Rearrange<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsRunning)
            Layout.MarkDirty(Transform);
    }
}
