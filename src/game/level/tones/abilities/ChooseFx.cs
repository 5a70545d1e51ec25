/*
 * Stops both particle sets and plays one of them each time the tone appears. HighTone mode goes by
 * whether the bound node switches the climax on, HighState mode by the climax state at that
 * moment; a later change of state is not followed.
 */
namespace ToneModule;

/// <summary>Plays one of two particle sets when its tone appears.</summary>
public sealed class ChooseFx : ToneAbility
{
    public enum Mode { HighTone = 1, HighState = 2 }

    public ParticleSystem[] Blue = [];
    public ParticleSystem[] Red = [];
    public Mode UseMode = Mode.HighTone;

    public override void OnInitialize() => StopAll();

    public override void OnAppear()
    {
        if (!Enum.IsDefined(UseMode))
            Log.Error($"未处理的类型：{(int)UseMode}");

        // In HighTone mode a node without High data gives Blue, as does an undefined mode after
        // its log entry.
        bool red = UseMode == Mode.HighState ? IsHighState : UseMode == Mode.HighTone && Tone.Node?.High is { IsOn: true };
        StopAll();
        foreach (ParticleSystem particles in red ? Red : Blue)
            particles.Play(true);
    }

    void StopAll()
    {
        foreach (ParticleSystem particles in Blue.Concat(Red))
        {
            particles.Stop(true);
            particles.Clear(true);
        }
    }
}
