/*
 * Names the sorting layers by string. The strings carry no order themselves, and changing a
 * spelling names a different layer.
 */
namespace Tonewheel.Framework;

/// <summary>The interface's sorting layers, bottom to top.</summary>
public static class SortingLayers
{
    public const string Defualt = "Defualt";
    public const string UILow = "UILow";
    public const string UIMid = "UIMid";
    public const string UIHeight = "UIHeight";
    public const string UITop = "UITop";
    public const string UINotice = "UINotice";
}
