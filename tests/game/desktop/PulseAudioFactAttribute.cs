namespace Tonewheel.Tests;

/// <summary>A test that needs a PulseAudio server of its own; it is skipped, with the reason, where one cannot run.</summary>
public sealed class PulseAudioFactAttribute : FactAttribute
{
    public PulseAudioFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "PulseAudio servers are for Linux";
        else if (PulseServer.Missing is { } missing)
            Skip = missing;
    }
}
