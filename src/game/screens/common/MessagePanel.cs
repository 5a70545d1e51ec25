/*
 * Names the toast's clip player and its label for MessagePanelMediator.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class MessagePanel : UIPanelObject
{
    [At("MessaageItem")] public ClipPlayer m_MessaageItem = null!;
    [At("MessaageItem/TxtInfo")] public Label m_TxtInfo = null!;
}
