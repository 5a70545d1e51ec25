using Tonewheel.Desktop;

namespace Tonewheel.Tests;

/// <summary>Opening the sound outputs again and again where no sound server answers, as the game does while it has none.</summary>
public class SoundRetryTests
{
    /// <param name="systemAlsa">
    /// Whether ALSA reads the system's configuration, which sends its default device to the sound server's plugin where
    /// a server answers, rather than none at all.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Retries_with_no_server_leave_no_descriptor_open(bool systemAlsa)
    {
        // A machine with a sound card of its own has an output without a server.
        if (!OperatingSystem.IsLinux() || systemAlsa && Directory.Exists("/dev/snd"))
            return;
        using var folder = new TemporaryFolder();
        var environment = new Dictionary<string, string>
        {
            ["PULSE_SERVER"] = $"unix:{Path.Combine(folder.Path, "none")}",
            ["PULSE_RUNTIME_PATH"] = folder.Path,
            ["HOME"] = folder.Path,
        };
        if (!systemAlsa)
            environment["ALSA_CONFIG_PATH"] = Path.Combine(folder.Path, "none.conf");
        Isolated.Run(static () =>
        {
            static int Open() => Directory.GetFiles("/proc/self/fd").Length;
            Assert.Null(SoundDevice.OpenOutput());   // the libraries' own first use opens what they keep
            int before = Open();
            for (int i = 0; i < 120; i++)
                Assert.Null(SoundDevice.OpenOutput());
            Assert.Equal(before, Open());
        }, environment: environment);
    }
}
