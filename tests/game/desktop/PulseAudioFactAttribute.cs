namespace Tonewheel.Tests;

/// <summary>A test that needs a PulseAudio server of its own; it is skipped, with the reason, where one cannot run.</summary>
public sealed class PulseAudioFactAttribute : FactAttribute
{
    public PulseAudioFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "the game plays through a PulseAudio server on Linux only";
        else if (PulseServer.Missing is { } missing)
            Skip = missing;
    }
}
