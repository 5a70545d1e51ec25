using System.Diagnostics;

namespace Tonewheel.Bench;

/// <summary>The game keeps process-wide state, so each job gets a process and a data folder of its own.</summary>
static class FreshGame
{
    public const string Flag = "--job";

    /// <summary>Names a copy of this program compiled ahead, as the packages are, which the cold jobs run where it is set.</summary>
    const string AheadVariable = "TONEWHEEL_BENCH_AHEAD";

    /// <returns>The last line that the job printed.</returns>
    /// <exception cref="DriveException">The job failed, or took longer than the limit.</exception>
    /// <param name="cold">With an empty shader cache and the code compiled ahead, as on a fresh install.</param>
    public static string Run(TimeSpan limit, bool cold, params object[] job) => InNewFolder(folder =>
    {
        string program = cold && Environment.GetEnvironmentVariable(AheadVariable) is { Length: > 0 } ahead
            ? ahead
            : typeof(FreshGame).Assembly.Location;
        string[] arguments = [program, Flag, folder, .. job.Select(word => $"{word}")];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (cold)
        {
            start.Environment["MESA_SHADER_CACHE_DIR"] = Directory.CreateDirectory(Path.Combine(folder, ColdRides.ShaderCache)).FullName;
            start.Environment.Remove("MESA_SHADER_CACHE_DISABLE");
        }
        using var process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill();
            process.WaitForExit();
            throw new DriveException($"It did not end within {limit.TotalSeconds} s.");
        }
        return process.ExitCode == 0
            ? output.Result.TrimEnd().Split('\n')[^1]
            : throw new DriveException(output.Result + errors.Result);
    });

    public static T InNewFolder<T>(Func<string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("tonewheel-bench-");
        try
        {
            return work(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
