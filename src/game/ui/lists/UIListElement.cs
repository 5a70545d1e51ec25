/*
 * Ties an item's visibility to its index: OpenRender only claims an idle element, so an open one
 * must pass through CloseRender before it can take another index, and Recycle hands the item back
 * and leaves the element empty.
 */
namespace Tonewheel.UI;

/// <summary>One pooled item of a <see cref="UIList"/>, and the index that it shows.</summary>
public sealed class UIListElement
{
    public const int Idle = -1;

    public UIListElement(UIComponent item)
    {
        Com = item;
        item.SetVisible(false);
    }

    public UIComponent? Com { get; private set; }
    public int Index { get; private set; } = Idle;
    public bool IsRenderer => Index != Idle;

    public void OpenRender(int index)
    {
        if (IsRenderer)
            return;
        Index = index;
        Com?.SetVisible(true);
    }

    public void CloseRender()
    {
        if (!IsRenderer)
            return;
        Index = Idle;
        Com?.SetVisible(false);
    }

    public void Recycle()
    {
        Com?.RecycleToPool();
        (Index, Com) = (Idle, null);
    }
}
