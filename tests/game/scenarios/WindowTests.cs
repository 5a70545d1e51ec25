using System.Diagnostics;
using SkiaSharp;

namespace Tonewheel.Tests;

public class WindowTests
{
    static readonly string[] Styles = ["R3", "R4", "R5", "R6"];

    // The driver fails on any logged error, and so on a shader that does not compile.
    [Fact]
    public async Task Every_style_is_drawn_in_a_real_window()
    {
        using var folder = new TemporaryFolder();
        string Shot(string style) => Path.Combine(folder.Path, $"{style}.png");
        string script = Path.Combine(folder.Path, "script");
        File.WriteAllLines(script,
        [
            "profile finished=2 pet=1001",
            .. Styles.Select(style => $"level pocket-rocket {style}\ntap InputView\nride perfect\nwait 34\nshot {Shot(style)}"),
        ]);

        var build = new DirectoryInfo(AppContext.BaseDirectory);
        string driver = Path.Combine(AssetFiles.Root, "../tools/drive/bin", build.Parent!.Name, build.Name, "Tonewheel.Drive.dll");
        string[] screen = OperatingSystem.IsLinux() ? ["xvfb-run", "--auto-servernum"] : [];
        string[] command = [.. screen, "dotnet", driver, "--window", "--seed", "1", "--fps", "20", script];
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        string errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, errors);
        foreach (string style in Styles)
        {
            using var picture = SKBitmap.Decode(Shot(style));
            double lit = picture.Pixels.Average(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > 100 ? 1.0 : 0.0);
            Assert.Equal(picture.Width * 16, picture.Height * 9);
            Assert.InRange(lit, 0.1, 0.9);
        }
    }
}
