/*
 * Writes the strength to the material only when it has changed, and creates a material if the
 * image has none.
 */
namespace Tonewheel.UI;

/// <summary>Hands an animated glitch strength to an image's material.</summary>
public sealed class UIMaterialControl : Component
{
    public const string GLITCH_AMOUNT = "_GlitchAmount";

    public Image? Image;
    public float GlitchAmount = 5f;

    /// <summary>
    /// Starts at 0, so the default of 5 is sent on the first frame.
    /// </summary>
    float _lastGlitchAmount;

    protected override void OnFrame()
    {
        if (Image is not null && GlitchAmount != _lastGlitchAmount)
            (Image.Material ??= new Material(Shader.Interface)).SetFloat(GLITCH_AMOUNT, _lastGlitchAmount = GlitchAmount);
    }
}
