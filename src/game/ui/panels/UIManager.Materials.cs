/*
 * Greys images out by swapping their material. The materials come from a built-in database, loaded
 * on first use and then kept for later calls.
 */
using Tonewheel.Framework;

namespace Tonewheel.UI;

public sealed partial class UIManager
{
    public const string MaterialDatabasePath = "TesselUI/TesselUIMaterialDatabase";

    public static MaterialDatabase MaterialDatabase => field ??= BuiltIn.Load<MaterialDatabase>(MaterialDatabasePath)!;
    public static Material GrayMat => MaterialDatabase.Get("UIImageGrey");
    public static Material DefaultMat => MaterialDatabase.Get("UIDefault");

    public static void SetGray(Button button, bool isTrue)
    {
        foreach (var image in button.GetAllBelow<Image>())
            SetGray(image, isTrue);
    }

    /// <summary>
    /// Ungreying assigns null, so a material the image had before is not restored.
    /// </summary>
    public static void SetGray(Image image, bool isTrue) => image.Material = isTrue ? GrayMat : null;
}
