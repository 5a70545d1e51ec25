using System.Diagnostics;

namespace Tonewheel.Tests;

/// <summary>A PulseAudio server of the test's own, on a socket in a temporary folder, with one null sink as its device.</summary>
public sealed class PulseServer : IDisposable
{
    public const string Sink = "ride";

    /// <summary>Without rewinds the sink wakes often, as a sound card does, rather than every 2 s.</summary>
    public const string SinkArguments = $"sink_name={Sink} norewinds=1";

    static readonly string[] Tools = ["pulseaudio", "pactl", "parec"];


    readonly TemporaryFolder _folder = new();
    readonly Process _server;

    public PulseServer()
    {
        string socket = Path.Combine(_folder.Path, "native");
        Environment = new Dictionary<string, string>
        {
            ["PULSE_SERVER"] = $"unix:{socket}",
            ["PULSE_RUNTIME_PATH"] = _folder.Path,
            ["HOME"] = _folder.Path,
        };
        string script = Path.Combine(_folder.Path, "server.pa");
        File.WriteAllLines(script, [
            $"load-module module-native-protocol-unix socket={socket} auth-anonymous=1",
            $"load-module module-null-sink {SinkArguments}",
            $"set-default-sink {Sink}",
        ]);
        _server = Start(Environment, "pulseaudio", "-n", "-F", script, "--daemonize=no", "--exit-idle-time=-1",
            "--use-pid-file=no", "--system=no", "--disable-shm=yes", "--log-target=stderr", "--log-level=error");
        var complaints = new System.Text.StringBuilder();
        _server.ErrorDataReceived += (_, line) =>
        {
            lock (complaints)
                complaints.AppendLine(line.Data);
        };
        _server.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); Run(Environment, "pactl", "info") is null; Thread.Sleep(50))
        {
            if (_server.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
            {
                lock (complaints)
                    throw new InvalidOperationException($"PulseAudio did not start: {complaints}");
            }
        }
    }

    /// <summary>What a client process needs to find this server.</summary>
    public Dictionary<string, string> Environment { get; }

    /// <summary>
    /// What a process needs to reach this server through ALSA's default device alone: the server's own client finds none,
    /// as on a system without a sound server, while ALSA's plugin for it is told where it is.
    /// </summary>
    public Dictionary<string, string> AlsaEnvironment()
    {
        string socket = Environment["PULSE_SERVER"];
        File.WriteAllText(Path.Combine(_folder.Path, ".asoundrc"),
            $"pcm.!default {{ type pulse server \"{socket}\" }}\nctl.!default {{ type pulse server \"{socket}\" }}\n");
        return new Dictionary<string, string>(Environment) { ["PULSE_SERVER"] = $"unix:{Path.Combine(_folder.Path, "none")}" };
    }

    /// <summary>Why the server cannot run here, or null.</summary>
    public static string? CannotRun { get; } = !OperatingSystem.IsLinux()
        ? "the game plays through a PulseAudio server on Linux only"
        : Tools.FirstOrDefault(tool => !OnPath(tool)) is { } tool
            ? $"{tool} is not installed; on Debian scripts/test installs it"
            : null;

    /// <summary>Why the server cannot be reached through ALSA here, or null.</summary>
    public static string? CannotRunThroughAlsa { get; } = CannotRun ?? (HasAlsaPlugin()
        ? null
        : "ALSA's PulseAudio plugin is not installed; on Debian scripts/test installs it");

    /// <summary>Runs a tool against the server that the environment names, or that of this process.</summary>
    /// <returns>Its output, or null where it failed.</returns>
    public static string? Run(IReadOnlyDictionary<string, string>? environment, string tool, params string[] arguments)
    {
        using var process = Start(environment, tool, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : null;
    }

    public static Process Start(IReadOnlyDictionary<string, string>? environment, string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <returns>
    /// Seconds of the sink's configured latency: the length of the blocks that a null sink renders ahead, the least that
    /// the streams on it and on its monitor ask for.
    /// </returns>
    public static double SinkLatency(IReadOnlyDictionary<string, string>? environment)
    {
        string sinks = Run(environment, "pactl", "list", "sinks") ?? throw new InvalidOperationException("The sinks could not be listed.");
        var configured = System.Text.RegularExpressions.Regex.Match(sinks, @"Latency: \d+ usec, configured (\d+) usec");
        return configured.Success
            ? double.Parse(configured.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) / 1e6
            : throw new InvalidOperationException($"The sink's latency is not listed: {sinks}");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    static bool HasAlsaPlugin() => new[] { "/usr/lib", "/usr/lib64" }.Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateDirectories(folder).Append(folder))
        .Any(folder => File.Exists(Path.Combine(folder, "alsa-lib", "libasound_module_pcm_pulse.so")));

    static bool OnPath(string tool) => (System.Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
