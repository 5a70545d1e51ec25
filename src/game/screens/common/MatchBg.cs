namespace Tonewheel.Screens;

/// <summary>Shifts a canvas from matching the width towards the height, the longer the screen is.</summary>
public sealed class MatchBg : Component
{
    const float DESIGN_RATIO = 9f / 16f;
    const float LONG_PHONE_RATIO = 5f / 12f;

    static readonly Vector2 _matchRange = new(0f, 0.5f);

    protected override void OnCreated()
    {
        float length = Maths.InverseLerp(DESIGN_RATIO, LONG_PHONE_RATIO, (float)Screen.Width / Screen.Height);
        Get<CanvasScaler>()!.MatchWidthOrHeight = Maths.Lerp(_matchRange.X, _matchRange.Y, length);
    }
}
