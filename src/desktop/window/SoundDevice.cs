using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tonewheel.Desktop;

/// <summary>Plays the engine's mixer through the system's default output.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;

    readonly AudioStream _stream;

    SoundDevice()
    {
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Mixer.Connect();
        Raylib.PlayAudioStream(_stream);
    }

    /// <returns>Null where there is no output; the mixer then goes by the clock.</returns>
    public static SoundDevice? Open()
    {
        // Without a sound card ALSA would print pages of complaints.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setErrorHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setErrorHandler)(&Ignore);
        }
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();
        Log.Warning("There is no sound device, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        Mixer.Disconnect();
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => Mixer.Pull(new Span<float>(samples, (int)frames * Channels));
}
