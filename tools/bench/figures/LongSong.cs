/*
 * Measures the memory of a ride on a doubled song by giving the game a substitute asset folder.
 * Watch builds that folder under the job's data folder, points AssetFiles at it and then runs the
 * usual ride. The doubling needs the oggdec and oggenc programs, which Run feeds and reads through
 * pipes.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Tonewheel.Bench;

/// <summary>
/// The ride again, on the song with the most notes joined to itself, chart and all. What it holds beyond the first ride is
/// what a song's length costs.
/// </summary>
static class LongSong
{
    const string Song = "redline";

    public static Figures Watch()
    {
        string assets = Path.Combine(Device.DataFolder, "assets");
        MirrorWithTwiceTheSong(AssetFiles.Root, assets);
        // Writes the backing field of the Root property, found by name, so renaming Root breaks
        // this. It has to precede the ride, which would otherwise use the ordinary assets.
        typeof(AssetFiles).GetField("<Root>k__BackingField", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, assets);
        return new() { ["longSongRideMB"] = Rides.Watch()["memoryMB"] };
    }

    /// <summary>Links every file but the song's sound and chart, which are made anew.</summary>
    static void MirrorWithTwiceTheSong(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.CreateSymbolicLink(target, file);
        }

        string sound = Path.Combine(to, "songs", $"{Song}.ogg"), chart = Path.Combine(to, "charts", $"{Song}.json");
        // The links go first, since writing through them would overwrite the real song and chart.
        File.Delete(sound);
        File.Delete(chart);
        byte[] samples = Run("oggdec", ["--quiet", "--raw", "--output", "-", Path.Combine(from, "songs", $"{Song}.ogg")], []);
        Run("oggenc", ["--quiet", "--raw", "--raw-chan=2", "--raw-rate=44100", "--quality=4", "--output", sound, "-"],
            [.. samples, .. samples]);

        // Four bytes make one stereo sample, so 176400 bytes are 44100 samples, or 1000 ms.
        double lengthMs = samples.Length / 4 * 1000.0 / 44100;   // 16-bit stereo
        var notes = JsonNode.Parse(File.ReadAllText(Path.Combine(from, "charts", $"{Song}.json")))!.AsArray();
        var later = notes.Select(note =>
        {
            // A JSON node can have only one parent, so notes are cloned before they join the new
            // array.
            var copy = note!.DeepClone();
            copy["time"] = Math.Round((double)copy["time"]! + lengthMs);
            return copy;
        }).ToList();
        File.WriteAllText(chart, new JsonArray([.. notes.Select(note => note!.DeepClone()), .. later]).ToJsonString());
    }

    static byte[] Run(string program, string[] arguments, byte[] input)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start) ?? throw new DriveException($"{program} did not start.");
        var output = new MemoryStream();
        // Reading starts before the input is written; otherwise both processes could block on full
        // pipes.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        // Closing the input tells the program that no more is coming.
        using (var stdin = process.StandardInput.BaseStream)
            stdin.Write(input);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new DriveException($"{program} failed.");
    }
}
