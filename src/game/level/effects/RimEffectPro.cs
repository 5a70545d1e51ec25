namespace Tonewheel.Level;

/// <summary>The rider's and the motorbike's rim flash, written into their own materials.</summary>
public sealed class RimEffectPro : RimFlash
{
    public Renderer[] Renderers = [];

    public void Initialize()
    {
        Renderers = GetAllBelow<Renderer>();
        SetPower(POWER_MIN);
    }

    public override void SetPower(float power)
    {
        foreach (Renderer renderer in Renderers)
            renderer.Material.SetFloat("_RimIntensity", power);
    }

    public override void SetColor(Color color)
    {
        foreach (Renderer renderer in Renderers)
            renderer.Material.SetColor("_RimColor", color);
    }

    public void OnChangeSkin() => SetPower(POWER_MIN);

    /// <summary>Nothing to do: a swapped motorbike brings a rim effect of its own.</summary>
    public void OnTryMotor() { }
}
