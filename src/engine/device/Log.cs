using System.Globalization;

namespace Tonewheel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Plain lines on the standard error stream and, once <see cref="OpenFile"/> was called, in the data folder.</summary>
public static class Log
{
    public const string FileName = "tonewheel.log";

    const int FileLimit = 1 << 20;

    static CappedFile? _file;

    /// <summary>The least level that reaches the console.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Warning;

    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void OpenFile() => _file = new CappedFile(Path.Combine(Device.DataFolder, FileName), FileLimit);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    internal static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    internal static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (level >= ConsoleLevel)
            Console.Error.WriteLine($"{level}: {message}");
        _file?.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
        Written?.Invoke(level, message);
    }
}
