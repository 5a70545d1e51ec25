/*
 * Sets the offset from the total time instead of adding steps: at speed 0.5 and time 4 it is 2.
 */
namespace Tonewheel.UI;

/// <summary>Scrolls the texture of one of a renderer's materials.</summary>
public sealed class UVscroll : Component
{
    /// <summary>
    /// Must be a valid index into the renderer's materials.
    /// </summary>
    public int materialId;
    public float scrollSpeedX = 0.5f, scrollSpeedY = 0.5f;

    Renderer _renderer = null!;

    protected override void OnStarted() => _renderer = Get<Renderer>()!;

    protected override void OnFrame() =>
        _renderer.Materials[materialId].SetTextureOffset("_MainTex", new Vector2(scrollSpeedX, scrollSpeedY) * Time.Now);
}
