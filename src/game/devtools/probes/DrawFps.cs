/*
 * Keeps one frame-rate readout alive across scenes, averaged over periods of at least 1.5 seconds.
 */
namespace Tonewheel.DevTools;

public sealed class DrawFps : MonoSingleton<DrawFps>
{
    readonly FpsMeter _meter = new(1.5f);

    protected override void Init() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame() => _meter.CountFrame();

    protected override void OnGui() => _meter.Draw();
}
