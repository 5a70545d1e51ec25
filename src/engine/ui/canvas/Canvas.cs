namespace Tonewheel.Engine.UI;

/// <summary>The root of an interface. It fills the picture, in front of a camera or, without one, as the overlay.</summary>
public sealed class Canvas : SortingGroup
{
    [Transient] Matrix4x4 _screenToWorld = Matrix4x4.Identity, _worldToScreen = Matrix4x4.Identity;
    [Transient] float _scaleFactor;

    static Canvas() => Drawing.InterfaceDrawing += CanvasPainter.Paint;

    public Camera? Camera { get; set => Refit(ref field, value); }
    public float PlaneDistance { get; set => Refit(ref field, value); } = 100f;

    /// <summary>Makes a canvas inside another one sort by its own layer and order.</summary>
    public bool OverrideSorting { get; set; }

    internal Canvas Root => Transform.Parent?.GetAbove<Canvas>()?.Root ?? this;
    public bool IsRoot => Root == this;

    /// <summary>Pixels to a unit of the interface.</summary>
    internal float ScaleFactor => Root._scaleFactor;

    internal override bool SortsAlone => OverrideSorting || IsRoot;
    internal ref readonly Matrix4x4 ScreenToWorld => ref _screenToWorld;
    internal ref readonly Matrix4x4 WorldToScreen => ref _worldToScreen;

    /// <summary>Whether the node is on the screen and not faded out, by its groups or by a scale of 0.</summary>
    public static bool IsVisible(SceneObject node)
    {
        if (!node.ActiveInHierarchy || node.GetAbove<Canvas>() is not { IsRunning: true }
            || CanvasGroup.AlphaAt(node.Transform) <= 0.01f)
            return false;

        var box = node.Transform is RectTransform rect
            ? RectPoints.ScreenRect(rect)
            : new Rect(RectPoints.LocalToScreen(node.Transform, default), Vector2.Zero);
        var window = Screen.Rect;
        for (var above = node.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { IsRunning: true } mask)
                window = window.Intersect(RectPoints.ScreenRect(mask.RectTransform));
        }

        return box.Overlaps(window) && node.Transform.WorldScale is { X: not 0f, Y: not 0f };
    }

    /// <summary>Follows the picture's size and the camera.</summary>
    internal void Fit()
    {
        if (!IsRunning || !IsRoot)
            return;

        float scaleFactor = Get<CanvasScaler>()?.ScaleFactor ?? 1f;
        Vector3 middle = new(Screen.Size / 2f, 0f);
        var (position, rotation, unitsPerPixel) = Camera.IsAlive()
            ? (Camera.Transform.Position + Camera.Transform.Forward * PlaneDistance, Camera.Transform.Rotation,
                2f * Camera.HalfSizeAt(PlaneDistance).Y / Screen.Height)
            : (middle, Quaternion.Identity, 1f);
        var screenToWorld = Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(unitsPerPixel)
            * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

        var rect = this.RectTransform;
        rect.Size = Screen.Size / scaleFactor;
        if (screenToWorld == _screenToWorld && scaleFactor == _scaleFactor)
            return;
        (_screenToWorld, _scaleFactor) = (screenToWorld, scaleFactor);
        Matrix4x4.Invert(screenToWorld, out _worldToScreen);
        rect.Pivot = Align.Center;
        rect.SetPositionAndRotation(position, rotation);
        rect.LocalScale = new Vector3(unitsPerPixel * scaleFactor);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Fit();
    }

    internal override void OnBeforeDraw()
    {
        Fit();
        Layout.RunPending();
    }

    void Refit<T>(ref T field, T value)
    {
        field = value;
        Fit();
    }
}
