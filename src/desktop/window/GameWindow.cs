using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tonewheel.Desktop;

/// <summary>
/// The native window, and the engine's renderer while it is open. Whoever owns the clock calls <see cref="PollInput"/>,
/// runs a frame, then calls <see cref="Draw"/> and <see cref="Present"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfMonitor = 0.88f;
    const int SoftwareHeight = 960;
    const int IconSize = 128;

    readonly GlRenderer _renderer = new();
    readonly WindowInput _input = new();
    bool _verticalSync;

    GameWindow()
    {
        Drawing.Output = _renderer;
        Device.GraphicsName = GraphicsCard.Name;
        FollowSize();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public int DrawCalls => _renderer.DrawCalls;
    public int Triangles => _renderer.Triangles;

    /// <summary>Where there is no display or no OpenGL 3.3 this says so and ends the process with code 1.</summary>
    /// <param name="size">In pixels; without one the window fits the monitor.</param>
    public static GameWindow Open((int Width, int Height)? size = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);

        // Only macOS measures windows in anything but pixels.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, "Tonewheel");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        if (size is null)
            FitMonitor();
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new GameWindow();
    }

    /// <summary>Passes the mouse, the keys and the focus on to the engine.</summary>
    public void PollInput()
    {
        Raylib.PollInputEvents();
        FollowSize();
        _input.Push(_renderer.Picture);
    }

    public void Draw()
    {
        if (!Raylib.IsWindowMinimized())
            Drawing.Draw();
    }

    public void Present()
    {
        if (_verticalSync != FrameLoop.VerticalSync)
        {
            _verticalSync = FrameLoop.VerticalSync;
            if (_verticalSync)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        Raylib.SwapScreenBuffer();
    }

    /// <summary>From now on edges are smoothed in a cheaper, rougher way.</summary>
    public void Economise() => _renderer.Economise();

    /// <summary>Draws the scene as it stands and saves the window: the picture, and what fills the window beside it.</summary>
    public void Screenshot(string path)
    {
        Drawing.Draw();
        Pictures.SavePng(path, _renderer.ReadWindow(), _renderer.Window.Width, _renderer.Window.Height);
    }

    public void Dispose()
    {
        Drawing.Output = null;
        Raylib.CloseWindow();
    }

    void FollowSize()
    {
        _renderer.Window = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.Resize(_renderer.Picture.Width, _renderer.Picture.Height);
    }

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float height = Math.Min(room.Y * ShareOfMonitor, room.X * 16f / 9f);
        int unit = (int)Math.Min(height, GraphicsCard.IsSoftware ? SoftwareHeight : height) / 16;
        if (unit == 0)
            return;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(9f, 16f) * unit) / 2f;
        Raylib.SetWindowSize(unit * 9, unit * 16);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void SetIcon()
    {
        fixed (byte* pixels = Pictures.Rasterise(AssetFiles.ReadText("art/icon.svg"), IconSize, IconSize))
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    // The library would carry on after these warnings, and crash.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? lack = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "a display, and there is none that it can open",

            // The codes for a missing interface, version and pixel format.
            ["GLFW:", "Error:", "65542" or "65543" or "65545", ..] or ["GLFW:", "Failed", "to", "initialize", "Window"] =>
                "OpenGL 3.3, which this display does not offer",
            _ => null,
        };
        if (lack is null)
            return;
        Console.Error.WriteLine($"Tonewheel needs {lack}.");
        Environment.Exit(1);
    }
}
