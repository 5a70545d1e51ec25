/*
 * Lists the views of the revival panel that RevivalPanel_v2Mediator works with, each tied to a
 * node by the path in its attribute, so a node renamed or moved needs its path changed here.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class RevivalPanel_v2 : UIPanelObject
{
    [At("line2")] public RectTransform m_line2 = null!;
    [At("line1")] public RectTransform m_line1 = null!;
    [At("bacoground")] public CanvasGroup m_bacoground = null!;
    [At("BtnLayout/Content/BtnVideo")] public MultiImageButton m_BtnVideo_MultiImageButton = null!;
    [At("BtnLayout/Content/BtnVideo")] public CanvasGroup m_BtnVideo_CanvasGroup = null!;
    [At("BtnLayout/Content/BtnVideo/TxtBtn")] public Label m_TxtBtn = null!;
    [At("BtnLayout/Content/BtnVideo/TxtBtn/ImgAD")] public Image m_ImgAD = null!;
    [At("BtnLayout/Content/BarInfo/Bar")] public Image m_Bar = null!;
}
