namespace Tonewheel.Platform;

/// <summary>The fields of one report. Keys are enumeration members or texts. Send flags as 1 and 0.</summary>
public sealed class KVItems : Dictionary<object, object?>
{
    /// <summary>Numbers stay numbers; everything else becomes text.</summary>
    public KelJsonObject ToReport()
    {
        KelJsonObject report = [];
        foreach ((object key, object? value) in this)
        {
            report[Extension.TextOf(key)] = value switch
            {
                int or long or float or double => value,
                bool flag => flag ? "true" : "false",
                _ => Extension.TextOf(value),
            };
        }
        return report;
    }
}
