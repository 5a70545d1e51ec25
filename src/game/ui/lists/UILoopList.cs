/*
 * Hands out a run of consecutive element indexes, beginning with the one nearest the start
 * position, to the bound elements. BindElements must come before BindList, because it clears the
 * data and BindList refuses an empty set. OnFrame advances a running snap, reads the scroll
 * position back as an index and lets UpdateElements place and fill the elements whose index
 * changed. Element indexes are unbounded and may be negative; GetDataIndex wraps them into the
 * data.
 */
using System.Collections;

namespace Tonewheel.UI;

public delegate void UpdateLoopElementDelegate(UILoopListElement element, int elementIndex, int dataIndex, object? data);

/// <summary>Slides a fixed set of elements over an endless, wrapping sequence of data. It sits on a scroll view's content.</summary>
public sealed partial class UILoopList : Component
{
    public ScrollView ScrollRect = null!;
    public RectTransform? ViewPort;

    /// <summary>Where element 0 stands.</summary>
    public Vector2 Offset;

    public Vector2 CellSize = new(100f);
    public Vector2 Spacing;
    public Axis StartAxis;
    public bool IsReverse;

    readonly List<UILoopListElement> _elements = [];
    UpdateLoopElementDelegate? _updateLoopElementDelegate;
    /// <summary>
    /// Held by reference: a change in its length alters the wrapping at once, but an element is
    /// refilled only when its index changes.
    /// </summary>
    [Transient] IList? _dataList;
    int _indexOffset;

    public IReadOnlyList<UILoopListElement> Elements => _elements;
    public float ScrollValue => Content.AnchoredPosition.Along(StartAxis);

    RectTransform Content => (RectTransform)Transform;

    /// <summary>From one element to the next along the axis, with its sign.</summary>
    float Step => (CellSize + Spacing).Along(StartAxis) * (IsReverse == (StartAxis == Axis.Vertical) ? 1f : -1f);

    public void BindElements(IEnumerable<UILoopListElement> elements)
    {
        // Copied before Clear, which would empty the argument if it were Elements itself.
        UILoopListElement[] adopted = [.. elements];
        Clear();
        foreach (var element in adopted)
        {
            element.ResetState();
            element.Transform.SetParent(Transform, keepWorldPose: false);
            element.RectTransform.SetAnchor(AnchorPresets.TopLeft);
            _elements.Add(element);
        }
    }

    public void BindList(IList dataList, UpdateLoopElementDelegate updateDelegate, int indexOffset = 0)
    {
        if (_elements.Count == 0)
            throw new InvalidOperationException("未进行初始化 Initialize");
        (_dataList, _updateLoopElementDelegate, _indexOffset) = (dataList, updateDelegate, indexOffset);
        UpdateElements(0);
    }

    public void Clear()
    {
        _elements.Clear();
        (_dataList, _updateLoopElementDelegate, _indexOffset) = (null, null, 0);
    }

    /// <summary>
    /// Adding the count brings negatives into range: with 5 entries, -1 gives 4 and 7 gives 2.
    /// Without data the result is 0, which is then no valid index.
    /// </summary>
    public int GetDataIndex(int elementIndex) => _dataList is { Count: > 0 and var count } ? (elementIndex % count + count) % count : 0;

    /// <summary>
    /// Throws for an index that no element holds at the moment.
    /// </summary>
    public UILoopListElement GetElement(int elementIndex) =>
        _elements.Find(element => element.ElementIndex == elementIndex)
        ?? throw new InvalidOperationException($"找不到匹配元素:{elementIndex}");

    public int GetCurElementIndex() => CalculateElementIndex(ScrollValue);

    public int GetCurSelectElementIndex() => CalculateSelectIndexByElementIndex(GetCurElementIndex());

    public int CalculateSelectIndexByElementIndex(int elementIndex) => elementIndex + _indexOffset;

    public int CalculateElementIndexBySelectIndex(int selectIndex) => selectIndex - _indexOffset;

    public void JumpTo(int elementIndex)
    {
        Content.AnchoredPosition = CalculateContentPosition(elementIndex);
        UpdateElements(elementIndex);
    }

    protected override void OnFrame()
    {
        if (FitCenter)
            TryTriggerFitCenter();
        if (_isMovingFitCenter)
            AdvanceFitCenter();
        // Comes last, so that it uses the position after this frame's snap step.
        UpdateElements(GetCurElementIndex());
    }

    protected override void OnDestroyed()
    {
        Clear();
        ClearAllEvent();
    }

    /// <summary>
    /// The start axis takes Step and the other keeps Spacing, so cross spacing slants the row: in a
    /// horizontal list with a Step of 110 and a Spacing.Y of 5, index 3 is shifted by (330, 15).
    /// </summary>
    Vector2 CalculateCellPosition(int index) => Offset + Spacing.With(StartAxis, Step) * index;

    /// <summary>
    /// Rounds to the nearest element: at a Step of 110 a scroll of -250 gives 2, and -300 gives 3.
    /// CalculateContentPosition is the inverse. Step must not be 0.
    /// </summary>
    int CalculateElementIndex(float scrollValue) => Maths.RoundToInt(-scrollValue / Step);

    Vector2 CalculateContentPosition(int elementIndex) => Content.AnchoredPosition.With(StartAxis, -Step * elementIndex);

    void UpdateElements(int startIndex)
    {
        // The data is tested on each pass, since the callback may clear the list.
        for (int k = 0; k < _elements.Count && _dataList is { Count: > 0 }; k++)
        {
            // Element k takes startIndex + k, so a slide by one cell renumbers and refills the
            // whole set.
            int index = startIndex + k, dataIndex = GetDataIndex(index);
            if (!_elements[k].IsNeedUpdateElement(index))
                continue;
            _elements[k].RectTransform.AnchoredPosition = CalculateCellPosition(index);
            _updateLoopElementDelegate?.Invoke(_elements[k], index, dataIndex, _dataList[dataIndex]);
        }
    }
}
