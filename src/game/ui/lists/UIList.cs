/*
 * Binds a render callback, then reuses elements as the content scrolls. BindItemsRenderHandle
 * sizes the pool from the layout fields, so those and ViewPort have to be set before it; it then
 * measures the content, scrolls to the start and fills the first window. From there OnLateFrame
 * watches the scroll position, and a move along StartAxis goes through RefreshItem to
 * UpdateDataItem, which frees the elements that left the window and gives them to the indexes that
 * entered it.
 */
namespace Tonewheel.UI;

/// <summary>
/// Shows a long list with only a screenful of pooled items. It sits on a scroll view's content, whose pivot and anchor
/// are the top left corner. A line is a row of a vertical list or a column of a horizontal one.
/// </summary>
public sealed partial class UIList : Component
{
    /// <summary>Spare lines before the first visible one and after the last.</summary>
    public const int EXPAND_SIZE = 2;

    public RectTransform ViewPort = null!;
    public Padding Padding;
    public Vector2 CellSize = new(100f);
    public Vector2 Spacing;
    public Axis StartAxis = Axis.Horizontal;
    public HorizontalSortSequence HorizontalSortSequence;
    public VerticalSortSequence VerticalSortSequence;
    public int ConstraintCount = 1;
    public bool PreviewInEditor = true;
    public Action<int, UIComponent>? ItemRenderHandle;

    readonly List<UIListElement> _listElements = [];
    string _componentType = "";
    /// <summary>
    /// _elementsNum is the window's length in items; the pool can hold more after a smaller bind.
    /// </summary>
    int _itemNum, _elementsNum;
    Vector2 _contentSize;
    float _lastMoveX, _lastMoveY;
    bool _openSync;

    public RectTransform RectTransform => (RectTransform)Transform;
    public Vector2 ViewPortSize => ViewPort.Size;

    public int ItemNum
    {
        get => _itemNum;
        set
        {
            // An equal count is ignored, so data that changed under the same count needs a new
            // bind to be drawn again.
            if (_itemNum == value)
                return;
            _itemNum = value;
            WhenItemNumChanged();
        }
    }

    public void BindItemsRenderHandle<T>(Action<int, UIComponent> handle, int itemNum) where T : UIComponent
    {
        ItemRenderHandle = handle;
        _elementsNum = CalculateElementsInstanceNum();
        PrepareElements<T>(_elementsNum);
        // Written past the property, whose setter would skip an equal count.
        _itemNum = itemNum;
        WhenItemNumChanged();
    }

    /// <summary>Moves the window. Elements that stay inside it are neither moved nor filled again.</summary>
    public void UpdateDataItem(int curIndex)
    {
        // At the top the window starts before 0: with 3 items a line and 30 elements it runs from
        // -6 to 24, and the filling loop begins at 0.
        int first = curIndex - EXPAND_SIZE * ConstraintCount;
        int end = Math.Min(first + _elementsNum, ItemNum);
        // Freeing comes first, since the second loop can only fill idle elements.
        foreach (var element in _listElements)
        {
            if (element.Index < first || element.Index >= end)
                element.CloseRender();
        }

        for (int index = Math.Max(first, 0); index < end; index++)
        {
            // Skips an index that is already on show, or one for which no idle element is left.
            if (ElementAt(index) is not null || ElementAt(UIListElement.Idle) is not { Com: { } item } free)
                continue;
            item.Transform.LocalPosition = GetItemPosition(index).WithZ(0f);
            free.OpenRender(index);
            ItemRenderHandle?.Invoke(index, item);
        }
    }

    public void JumpToIndex(int index)
    {
        if (index >= ItemNum)
            return;
        // Integer division finds the line: index 7 at 3 a line, with a pitch of 110 and padding of
        // 10, gives 230. OnLateFrame then sees the move and shifts the window.
        float distance = Padding.Leading(StartAxis) + Pitch * (index / ConstraintCount);
        ScrollTo(IsVertical ? distance : -distance);
    }

    public List<UIListElement> GetRendererElements() => _listElements.FindAll(element => element.IsRenderer);

    public void ClearResetAll()
    {
        ItemRenderHandle = null;
        RecycleElements();
        _openSync = false;
        RectTransform.Size = _contentSize = Vector2.Zero;
    }

    /// <summary>For a template: puts the children that it was authored with in their cells.</summary>
    public void PreviewChildren()
    {
        if (!PreviewInEditor || ViewPort is null || SceneObject.IsLive)
            return;
        // The size is not computed from an item count here, so the authored one is used; a
        // reversed layout measures from it.
        _contentSize = RectTransform.Size;
        // Filtered before numbering, so a hidden child leaves no gap.
        foreach (var (index, child) in Transform.Children.Where(child => child.SceneObject.ActiveSelf).Index())
        {
            FitToCell(child.RectTransform);
            child.LocalPosition = GetItemPosition(index).WithZ(0f);
        }
    }

    // Late, so that the scroll view has already moved the content this frame.
    protected override void OnLateFrame()
    {
        if (_openSync && RectTransform.AnchoredPosition.Along(StartAxis) != (IsVertical ? _lastMoveY : _lastMoveX))
            RefreshItem();
    }

    void WhenItemNumChanged()
    {
        // The size comes first, because scrolling and placing both read it.
        RectTransform.Size = _contentSize = CalculateContentSize(ItemNum);
        float overhang = (_contentSize - ViewPortSize).Along(StartAxis);
        ScrollTo(!IsReversed ? 0f : IsVertical ? overhang : -overhang);
        // Called directly, as the scroll position may not have changed and OnLateFrame would then
        // miss the new count.
        RefreshItem();
        _openSync = ItemNum > 0;
    }

    void ScrollTo(float position)
    {
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition.With(StartAxis, position);
        // Leftover velocity would carry the content away from the new position.
        GetAbove<ScrollView>()?.Velocity = Vector2.Zero;
    }

    void RefreshItem()
    {
        UpdateDataItem(CurIndex);
        (_lastMoveX, _lastMoveY) = (RectTransform.AnchoredPosition.X, RectTransform.AnchoredPosition.Y);
    }

    void PrepareElements<T>(int count) where T : UIComponent
    {
        // The pool holds items of one class, so binding another class empties it.
        if (_componentType != typeof(T).FullName)
            RecycleElements();
        _componentType = typeof(T).FullName!;
        // An element left open would keep its index and not be filled by the new callback.
        foreach (var element in _listElements)
            element.CloseRender();
        while (_listElements.Count < count)
            _listElements.Add(CreateElement<T>());
    }

    UIListElement CreateElement<T>() where T : UIComponent
    {
        var item = UIComponent.CreateInstance<T>(Transform);
        FitToCell(item.RectTransform);
        return new UIListElement(item);
    }

    void FitToCell(RectTransform item)
    {
        item.SetAnchor(AnchorPresets.TopLeft);
        item.Size = CellSize;
    }

    void RecycleElements()
    {
        foreach (var element in _listElements)
            element.Recycle();
        _listElements.Clear();
    }

    /// <summary>
    /// Given Idle, it finds the first free element.
    /// </summary>
    UIListElement? ElementAt(int index)
    {
        foreach (var element in _listElements)
        {
            if (element.Index == index)
                return element;
        }

        return null;
    }
}
