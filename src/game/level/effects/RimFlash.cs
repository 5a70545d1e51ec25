/*
 * Times a short flare and leaves writing power and colour to the subclasses. Shine restarts the
 * clock and sets the colour, then OnFrame fades the power until SHINE_TIME has passed.
 */
namespace Tonewheel.Level;

public enum RimMode { Red = 0, Blue = 1 }

/// <summary>A rim light that flares and dies away.</summary>
public abstract class RimFlash : Component
{
    public const float SHINE_TIME = 0.3f;
    public const float POWER_MIN = 0f;
    public const float POWER_MAX = 2f;

    /// <summary>The climax's colour, a yellow in spite of its name.</summary>
    public static readonly Color COLOR_RED = Color.FromBytes(255, 240, 40, 128);
    public static readonly Color COLOR_BLUE = Color.FromBytes(0, 245, 248, 128);

    bool _isShinning;
    float _shinningTime;

    public abstract void SetPower(float power);

    public abstract void SetColor(Color color);

    public virtual void Shine(RimMode rimMode)
    {
        _shinningTime = 0;
        _isShinning = true;
        SetColor(rimMode switch
        {
            RimMode.Red => COLOR_RED,
            RimMode.Blue => COLOR_BLUE,
            _ => throw new ArgumentOutOfRangeException(nameof(rimMode)),
        });
        // Power 1 holds only until the next frame, where the fade takes over from near POWER_MAX.
        SetPower(1);
    }

    protected override void OnFrame()
    {
        if (!_isShinning)
            return;

        _shinningTime += Time.Delta;
        // Cleared before the write below, so the frame that ends the flare still sets its power.
        // Halfway, at 0.15 s, the power is 1.
        _isShinning = _shinningTime < SHINE_TIME;
        SetPower(Maths.Lerp(POWER_MAX, POWER_MIN, _shinningTime / SHINE_TIME));
    }
}
