/*
 * Passes audio to and from the command-line Vorbis tools as raw 16-bit samples with the channels
 * interleaved, without temporary files. Write sends samples to the encoder's input; PeakOf decodes
 * a finished file and measures it with TruePeak. Both tools must be on the path.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tonewheel.Composer;

/// <summary>Writes Ogg Vorbis through <c>oggenc</c>, from vorbis-tools.</summary>
static class Encoder
{
    /// <summary>The true peak of the file as a player decodes it, in dB.</summary>
    public static double PeakOf(string path)
    {
        using var decoder = Process.Start(new ProcessStartInfo("oggdec", ["--quiet", "--raw", "-o", "-", path]) { RedirectStandardOutput = true })!;
        using var bytes = new MemoryStream();
        // Reads to the end before waiting, since a decoder facing a full pipe would not exit.
        decoder.StandardOutput.BaseStream.CopyTo(bytes);
        decoder.WaitForExit();
        short[] samples = MemoryMarshal.Cast<byte, short>(bytes.ToArray()).ToArray();
        // Even samples are left and odd ones right, so the file must be stereo.
        float[][] channels = [.. Enumerable.Range(0, 2).Select(side =>
            samples.Where((_, i) => i % 2 == side).Select(sample => sample / (float)short.MaxValue).ToArray())];
        return TruePeak.Of(channels);
    }

    public static void Write(string path, params float[][] channels)
    {
        var samples = new short[channels.Length * channels[0].Length];
        // With two channels, sample 5 is frame 2 of channel 1. The first channel's length counts
        // for all.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(Math.Clamp(channels[i % channels.Length][i / channels.Length], -1, 1) * short.MaxValue);

        // With a fixed serial number, unchanged audio gives an unchanged file.
        string[] arguments = ["--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Rate}", "--quality=4", "--serial=1"];
        using var encoder =
            Process.Start(new ProcessStartInfo("oggenc", [.. arguments, "-o", path, "-"]) { RedirectStandardInput = true })!;
        // Closing the input tells the encoder that the audio is over; waiting before that would
        // hang.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
