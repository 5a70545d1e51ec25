/*
 * Binds the nodes of the panel that offers rewards side by side, for ThreeChooseOnePanelMediator.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class ThreeChooseOnePanel : UIPanelObject
{
    [At] public ClipPlayer m_ThreeChooseOnePanel = null!;
    /// <summary>
    /// Holds no reward views of its own here; the mediator creates them under it in LateInit.
    /// </summary>
    [At("Content/HorLayout")] public RectTransform m_HorLayout = null!;
    [At("Content/YellowHighlightedButton")] public YellowHighlightedButton m_YellowHighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton")] public Animator m_HighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Btn")] public MultiImageButton m_Btn = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Layout/TxtBtn")] public Label m_TxtBtn = null!;
}
