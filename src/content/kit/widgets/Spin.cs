namespace Tonewheel.Content;

/// <summary>Turns a node for as long as it can be seen, also while the game is paused.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed;

    protected override void OnFrame()
    {
        if (CanvasGroup.AlphaAt(Transform) > 0f)
            Transform.Rotate(new Vector3(0f, 0f, Speed * Time.UnscaledDelta));
    }
}
