/*
 * Shifts an image's texture sideways each frame, from the x given to Play, until Stop leaves it
 * where it is.
 */
namespace Tonewheel.UI;

public sealed class RawImageUVScroll : Component
{
    public RawImage? Raw;
    public float SpeedX = 3f;
    public bool IsOn;

    public void Play(float x)
    {
        Raw?.UvRect = Raw.UvRect with { X = x };
        IsOn = true;
    }

    public void Stop() => IsOn = false;

    protected override void OnFrame()
    {
        if (IsOn)
            Raw?.UvRect = Raw.UvRect with { X = Raw.UvRect.X + SpeedX * Time.Delta };
    }
}
