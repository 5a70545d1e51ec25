namespace Tonewheel.UI;

/// <summary>Hands the animated place of a band of light, from 0 to 1, to an image's material.</summary>
public sealed class UIShineControl : Component
{
    public Image? Image;
    public float LocalValue = 0.5f;

    float _lastValue = -1f;

    protected override void OnFrame()
    {
        if (Image is not null && LocalValue != _lastValue)
            (Image.Material ??= new Material(Shader.Interface)).SetFloat("_ShineLocation", _lastValue = LocalValue);
    }
}
