/*
 * Shows or hides several canvas groups together, using its own list of them.
 */
namespace Tonewheel.UI;

public sealed class CanvasGroupCollection(params CanvasGroup[] groups)
{
    public List<CanvasGroup> Groups { get; } = [.. groups];

    public void SetValid(bool valid)
    {
        foreach (var group in Groups)
            group.SetValid(valid);
    }
}
