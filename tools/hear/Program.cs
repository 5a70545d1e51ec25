// Rides a song in real time through the system's sound output, as the game plays it, for a test that listens from
// outside: on standard output, the level clock as each frame began, the real time beside this process's clock, and what
// the game logs. A line "stop" on standard input ends the ride.
//
// usage: hear DATA_FOLDER SONG SECONDS
//
// As in the game, the sound device is opened before the level loads and plays while it does.
using System.Diagnostics;
using System.Globalization;
using Tonewheel.Data;
using Tonewheel.Desktop;
using Tonewheel.Drive;
using Tonewheel.Engine;
using Tonewheel.Level;

if (args is not [var folder, var song, var seconds])
{
    Console.Error.WriteLine("usage: hear DATA_FOLDER SONG SECONDS");
    return 2;
}
Device.DataFolder = Path.GetFullPath(folder);
Directory.CreateDirectory(Device.DataFolder);
Log.OpenFile();
var output = TextWriter.Synchronized(Console.Out);
Log.Written += (_, message) => output.WriteLine($"log {message}");

PlayerPrefData.SoundVolume = 0f;   // the song alone, without the engine and the sounds of the road
var game = new Driver();
game.Run("profile finished=1");
using var sound = SoundDevice.Open();
if (sound is null)
    return 1;

var pacer = new FramePacer();
game.Pace = () => pacer.Wait(60);
game.RunsBesideBackground = true;
double began = 0, alignedAt = double.NegativeInfinity;
game.FrameBeginning += () =>
{
    began = Now();
    sound.Watch();

    // The two clocks, read together; each system keeps its own steady clock apart from the real time.
    if (began - alignedAt < 0.25)
        return;
    alignedAt = began;
    double before = Now(), real = (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds, after = Now();
    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"align {(before + after) / 2:F6} {real:F6}"));
};
game.FrameEnded += () =>
{
    if (WorldCache.HasInstance && WorldCache.Instance.Character is { IsFollow: true } character)
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {began:F6} {character.FollowTime:F6}"));
};
game.Run($"level {song}\ntap InputView\nride perfect");
game.Until(() => WorldCache.Instance.Character.FollowTime > 0.5f, 10);
output.WriteLine("riding");
bool stop = false;
var listener = new Thread(() =>
{
    while (Console.In.ReadLine() is { } line && line != "stop")
    {
    }
    stop = true;
});
listener.IsBackground = true;
listener.Start();
for (float left = float.Parse(seconds, CultureInfo.InvariantCulture); left > 0 && !Volatile.Read(ref stop); left -= 0.1f)
    game.Wait(0.1f);
return 0;

static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
