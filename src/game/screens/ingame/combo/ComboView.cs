/*
 * Holds the references to the parts of the combo display: the background of a perfect, the root
 * its badges are created under, and the great and miss labels that ComboViewMediator binds.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class ComboView : UIComponent
{
    [At] public RectTransform m_ComboView_RectTransform = null!;
    [At] public RectTransformLayoutSelector m_ComboView_RectTransformLayoutSelector = null!;
    [At("PerfectBg")] public CanvasGroup m_PerfectBg_CanvasGroup = null!;
    [At("PerfectBg")] public ClipPlayer m_PerfectBg_Animation = null!;
    [At("ItemRoot")] public RectTransform m_ItemRoot = null!;
    [At("ItemRoot/GreatItem")] public GreatItem m_GreatItem = null!;
    [At("ItemRoot/MissItem")] public MissItem m_MissItem = null!;
}
