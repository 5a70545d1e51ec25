using Tonewheel.Desktop;

namespace Tonewheel.Tests;

/// <summary>Opening the sound outputs again and again where no sound server answers, as the game does while it has none.</summary>
public class SoundRetryTests
{
    [Fact]
    public void Retries_with_no_server_leave_no_descriptor_open()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TemporaryFolder();
        Isolated.Run(static () =>
        {
            static int Open() => Directory.GetFiles("/proc/self/fd").Length;
            Assert.Null(SoundDevice.OpenOutput());   // the libraries' own first use opens what they keep
            int before = Open();
            for (int i = 0; i < 120; i++)
                Assert.Null(SoundDevice.OpenOutput());
            Assert.Equal(before, Open());
        }, environment: new Dictionary<string, string>
        {
            ["PULSE_SERVER"] = $"unix:{Path.Combine(folder.Path, "none")}",
            ["PULSE_RUNTIME_PATH"] = folder.Path,
            ["HOME"] = folder.Path,
            ["ALSA_CONFIG_PATH"] = Path.Combine(folder.Path, "none.conf"),
        });
    }
}
