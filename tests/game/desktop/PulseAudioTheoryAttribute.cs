namespace Tonewheel.Tests;

/// <summary>A theory that needs a PulseAudio server of its own; it is skipped, with the reason, where one cannot run.</summary>
public sealed class PulseAudioTheoryAttribute : TheoryAttribute
{
    /// <param name="throughAlsa">Whether the server is reached through ALSA's plugin for it.</param>
    public PulseAudioTheoryAttribute(bool throughAlsa = false) =>
        Skip = throughAlsa ? PulseServer.CannotRunThroughAlsa : PulseServer.CannotRun;
}
