/*
 * Keeps a screen's items in row order, from their creation out of table rows to their return to
 * the pool.
 */
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The pooled items that a screen shows under one node.</summary>
public sealed class ItemList<T> where T : UIComponent, IShopItem
{
    public List<T> Items { get; } = [];

    public void Build<TRow>(Transform parent, IEnumerable<TRow> rows, Action<T, TRow> fill)
    {
        // Rebuilding returns the old items first, so that lists do not pile up.
        Recycle();
        foreach (var row in rows)
        {
            Items.Add(UIComponent.CreateInstance<T>(parent));
            // The item is already listed when fill runs.
            fill(Items[^1], row);
        }
    }

    public void Update() => Items.ForEach(item => item.UpdateCom());

    public void Select(int id) => Items.ForEach(item => item.WhenSelected(id));

    public void Recycle()
    {
        Items.ForEach(item => item.RecycleToPool());
        Items.Clear();
    }
}
