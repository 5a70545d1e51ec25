/*
 * Writes log lines wrapped in a colour tag chosen by level. A level outside the enum has no
 * colour, and its message is dropped rather than logged plain.
 */
namespace Kelda;

public enum LogLevel { Normal, Success, Warn, Error }

public static class KelLog
{
    /// <summary>For a development editor's console; a running game writes nothing.</summary>
    public static void LogInEditor(string content) { }

    public static void LogWithColor(string content, LogLevel level)
    {
        string? colour = level switch
        {
            LogLevel.Normal => "#36c0f4",
            LogLevel.Success => "#51d25f",
            LogLevel.Warn => "#fbc21c",
            LogLevel.Error => "#e74032",
            _ => null,
        };
        if (colour != null)
            Log.Info($"<color={colour}>{content}</color>");
    }
}
