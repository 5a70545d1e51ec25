namespace Tonewheel.Screens;

/// <summary>The toast. The panel stays open; the item's clip shows and fades it.</summary>
public sealed class MessagePanelMediator : UIPanel<MessagePanel>
{
    public const string ANIM_NAME = "UI_MessageItem_Show";

    public void ShowTips(string text)
    {
        Open();
        _ui.m_TxtInfo.Text = text;
        _ui.m_MessaageItem.Play(ANIM_NAME);
    }
}
