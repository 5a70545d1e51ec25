/*
 * Wraps one record in a timeline entry, with its Z and kind at hand for sorting and spawning. The
 * constructor files the record under the member of its kind, and Data reads it back through the
 * same kind. Timeline builds the sorted list that the spawner consumes.
 */
namespace Tonewheel.Level;

/// <summary>One entry of the level's timeline. Only the member of its own kind is set.</summary>
public sealed class ElementNode
{
    /// <summary>
    /// Copied from the record at construction, so moving the record later changes neither this nor
    /// the order.
    /// </summary>
    public float ZValue;
    public ElementType ElementType;
    public ToneLightElementData? Light;
    public ToneHeavyElementData? Heavy;
    public ToneHighElementData? High;
    public TonePlatformElementData? Platform;
    public ToneObstacleElementData? Obstacle;
    public ToneRushElementData? Rush;

    /// <summary>
    /// Takes Z and kind from the record itself, so they cannot disagree with it.
    /// </summary>
    public ElementNode(ElementData data) : this(data.Position.Z, data.ElementType, data) { }

    public ElementNode(float zValue, ElementType elementType, ElementData data)
    {
        ZValue = zValue;
        ElementType = elementType;
        switch (elementType)
        {
            case ElementType.ToneLight:
                // A record of another class becomes null here instead of throwing, and Data would
                // then return null.
                Light = data as ToneLightElementData;
                break;
            case ElementType.ToneHeavy:
                Heavy = data as ToneHeavyElementData;
                break;
            case ElementType.ToneHigh:
                High = data as ToneHighElementData;
                break;
            case ElementType.TonePlatform:
                Platform = data as TonePlatformElementData;
                break;
            case ElementType.Obstacle:
                Obstacle = data as ToneObstacleElementData;
                break;
            case ElementType.Rush:
                Rush = data as ToneRushElementData;
                break;
            default:
                throw new InvalidOperationException($"未处理类型{(int)elementType} ");
        }
    }

    /// <summary>The record, whatever its kind.</summary>
    public BaseToneElementData Data => ElementType switch
    {
        ElementType.ToneLight => Light!,
        ElementType.ToneHeavy => Heavy!,
        ElementType.ToneHigh => High!,
        ElementType.TonePlatform => Platform!,
        ElementType.Obstacle => Obstacle!,
        ElementType.Rush => Rush!,
        _ => throw Unhandled(),
    };

    /// <summary>
    /// Returns the exception for the caller to throw, which lets a switch expression use it as an
    /// arm.
    /// </summary>
    internal InvalidOperationException Unhandled() => new($"未处理类型{(int)ElementType}");

    /// <summary>
    /// OrderBy is stable, so records at the same Z keep their incoming order.
    /// </summary>
    internal static List<ElementNode> Timeline(IEnumerable<ElementData> records) =>
        [.. records.Select(record => new ElementNode(record)).OrderBy(node => node.ZValue)];
}
