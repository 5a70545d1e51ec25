/*
 * Picks one of two banner textures when the component is created, so a language change after that
 * does not reach a banner already standing; both Chinese variants share one texture.
 */
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>Shows the finish banner in the player's language.</summary>
public sealed class FinishFlag : Component
{
    public Texture TextureCn = null!;
    public Texture TextureEn = null!;
    public MeshRenderer Renderer = null!;

    public void Reset() => Renderer = Get<MeshRenderer>()!;

    protected override void OnCreated()
    {
        bool chinese = LanguageManager.Instance.CurLanguageType is LanguageType.SimpleChinese or LanguageType.TraditionalChinese;
        Renderer.Material.MainTexture = chinese ? TextureCn : TextureEn;
    }
}
