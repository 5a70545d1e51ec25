using System.Reflection;

namespace Tonewheel.Platform;

/// <summary>
/// The remote configuration. Each "rc_" field is named after its key, and keeps its default until an answer sets it.
/// </summary>
public sealed partial class ABTest : MonoSingleton<ABTest>
{
    static readonly FieldInfo[] Values =
        [.. typeof(ABTest).GetFields().Where(value => value.Name.StartsWith("rc_", StringComparison.Ordinal))];

    /// <summary>The last fresh answer, as it came.</summary>
    public string FirebaseData = "Undefined";

    /// <summary>Skips a key that is absent, empty, or not of its field's type.</summary>
    public void Parser(IDictionary<string, object?> dic)
    {
        foreach (FieldInfo value in Values)
        {
            try
            {
                value.SetValue(this, Read(dic, value.Name, value.GetValue(this)));
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                Log.Warning($"The remote value {value.Name} cannot be read and is skipped.");
            }
        }
    }

    public void SetUserProperty()
    {
        KVItems properties = [];
        foreach (FieldInfo value in Values.Where(value => value.Name is not (nameof(rc_change_dif_1) or nameof(rc_change_dif_2))))
            properties[value.Name] = value.GetValue(this);
        properties[nameof(rc_difficulty_add_factor)] = rc_difficulty_add_factor * 100;
        KeldaSdk.Instance.SetUserProperty(properties);
    }

    protected override void Init() => SceneObject.KeepAcrossScenes();

    static object Read(IDictionary<string, object?> dic, string key, object? current)
    {
        switch (current)
        {
            case int whole:
                dic.TryParse(key, ref whole);
                return whole;
            case float single:
                dic.TryParse(key, ref single);
                return float.IsFinite(single) ? single : throw new OverflowException();
            case double number:
                dic.TryParse(key, ref number);
                return double.IsFinite(number) ? number : throw new OverflowException();
            default:
                string text = (string)current!;
                dic.TryParse(key, ref text);
                return text;
        }
    }
}
