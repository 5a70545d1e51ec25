using System.Runtime.CompilerServices;
using Tessel.UI.GenerateCode;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>
/// The toast. The panel stays open; the item's clip shows and fades it. A tip waits while the title of another panel lies
/// where the toast passes, and one that shows already goes until that title is gone: a purchase tells of what it equipped
/// in the same frame as it opens the pop-up that announces it.
/// </summary>
public sealed class MessagePanelMediator : UIPanel<MessagePanel>
{
    public const string ANIM_NAME = "UI_MessageItem_Show";

    /// <summary>The heights at which the clip shows the toast first and last, in interface units above the middle.</summary>
    public const float LowestY = 520f, HighestY = 660f;

    const string TitleName = "TxtTitle";

    // Held weakly: a closed panel is disposed and a new one made when it opens again, and the old titles go with the old panel.
    readonly ConditionalWeakTable<UIPanel, Label[]> _titles = [];
    string? _waiting;
    bool _watching;

    public void ShowTips(string text)
    {
        Open();
        _waiting = text;
        Hide();
        if (!_watching)
        {
            _watching = true;
            TimerManager.Instance.UpdateEvent += Watch;
        }
    }

    /// <summary>Runs each frame while a tip waits or shows.</summary>
    void Watch()
    {
        var item = _ui.m_MessaageItem;
        bool blocked = TitleInTheWay();
        if (_waiting is { } text && !blocked)
        {
            _ui.m_TxtInfo.Text = text;
            item.Play(ANIM_NAME);
            _waiting = null;
        }
        else if (_waiting is null && item.IsPlayingClip(ANIM_NAME) && blocked)
        {
            _waiting = _ui.m_TxtInfo.Text;
            Hide();
        }
        else if (_waiting is null && !item.IsPlayingClip(ANIM_NAME))
        {
            _watching = false;
            TimerManager.Instance.UpdateEvent -= Watch;
        }
    }

    void Hide()
    {
        _ui.m_MessaageItem.Stop();
        _ui.m_MessaageItem.Get<CanvasGroup>()!.Invalid();
    }

    bool TitleInTheWay()
    {
        var item = _ui.m_MessaageItem.RectTransform;
        Rect now = RectPoints.ScreenRect(item);
        // The screen's shift for one unit up, since the clip moves the item's anchored height alone.
        Vector2 up = RectPoints.LocalToScreen(item, Vector2.UnitY) - RectPoints.LocalToScreen(item, Vector2.Zero);
        float y = item.AnchoredPosition.Y;
        Vector2 low = now.Center + up * (LowestY - y), high = now.Center + up * (HighestY - y);
        float half = now.Height / 2f, top = MathF.Min(low.Y, high.Y) - half, bottom = MathF.Max(low.Y, high.Y) + half;

        foreach (var panel in UIManager.Instance.Panels.Values)
        {
            if (panel == this || !panel.IsVisible)
                continue;
            foreach (var title in TitlesOf(panel))
            {
                if (Canvas.IsVisible(title.SceneObject) && RectPoints.ScreenRect(title.RectTransform) is var box
                    && box.Y < bottom && box.YMax > top)
                    return true;
            }
        }
        return false;
    }

    Label[] TitlesOf(UIPanel panel) => _titles.GetValue(panel, static panel =>
        [.. panel.ViewObject.GetAllBelow<Label>(includeInactive: true).Where(label => label.SceneObject.Name == TitleName)]);
}
