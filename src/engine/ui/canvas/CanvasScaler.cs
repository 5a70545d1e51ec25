namespace Tonewheel.Engine.UI;

/// <summary>Scales a root canvas from the size that its screens were designed at to the picture's.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set => Refit(ref field, value); } = new(1080f, 1920f);

    /// <summary>0 matches the width and 1 the height.</summary>
    public float MatchWidthOrHeight { get; set => Refit(ref field, value); }

    internal float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1f - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }

    protected override void OnEnabled() => Get<Canvas>()?.Fit();

    void Refit<T>(ref T field, T value)
    {
        field = value;
        if (IsRunning)
            Get<Canvas>()?.Fit();
    }
}
