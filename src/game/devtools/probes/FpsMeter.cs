using System.Globalization;

namespace Tonewheel.DevTools;

/// <summary>Averages the frame rate over a period, and shows it in the top right corner.</summary>
sealed class FpsMeter(float fpsByDeltatime)
{
    static readonly GuiStyle _guiStyle = new(30f) { TextColor = Color.Yellow, Alignment = Align.TopLeft };

    float passedTime;
    int frameCount;
    string _text = "0.0";

    public float realtimeFPS { get; private set; }

    /// <returns>Whether this frame ended a period.</returns>
    public bool CountFrame()
    {
        passedTime += Time.Delta;
        frameCount++;
        if (passedTime < fpsByDeltatime)
            return false;
        realtimeFPS = frameCount / passedTime;
        (passedTime, frameCount, _text) = (0f, 0, realtimeFPS.ToString("f1", CultureInfo.InvariantCulture));
        return true;
    }

    public void Draw()
    {
        Color before = Gui.ContentTint;
        Gui.ContentTint = Color.Green;
        Gui.Label(new Rect(Screen.Width - 200f, 5f, 100f, 40f), _text, _guiStyle);
        Gui.ContentTint = before;
    }
}
