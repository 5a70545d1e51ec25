/*
 * Pairs a log line with its kind; ToRichText wraps it in that kind's colour tag, and RenderLog
 * joins the results into the text that LogStyle shows as rich text.
 */
namespace Tessel;

public enum ConsoleMessageType
{
    Input,
    Normal,
    Special,
    Error,
}

public readonly record struct ConsoleMessage(string Content, ConsoleMessageType Type)
{
    public string ToRichText() => Type switch
    {
        ConsoleMessageType.Input => $"<color=#ffce45>{Content}</color>",
        ConsoleMessageType.Normal => $"<color=#ffffff>{Content}</color>",
        ConsoleMessageType.Special => $"<color=#39e274>{Content}</color>",
        ConsoleMessageType.Error => $"<color=#dd4f43>{Content}</color>",
        _ => throw new ArgumentOutOfRangeException(nameof(Type)),
    };
}
