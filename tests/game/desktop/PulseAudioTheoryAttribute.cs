namespace Tonewheel.Tests;

/// <summary>A theory that needs a PulseAudio server of its own; it is skipped, with the reason, where one cannot run.</summary>
public sealed class PulseAudioTheoryAttribute : TheoryAttribute
{
    public PulseAudioTheoryAttribute() => Skip = PulseServer.CannotRun;
}
