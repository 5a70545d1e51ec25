using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GetPetPanel : UIPanelObject
{
    [At] public ClipPlayer m_GetPetPanel = null!;
    [At("Content/TxtTitle")] public Label m_TxtTitle = null!;
    [At("Content/Icon")] public Image m_Icon = null!;
    [At("Content/NameInfo/TxtName")] public Label m_TxtName = null!;
    [At("Content/YellowHighlightedButton")] public YellowHighlightedButton m_YellowHighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton")] public Animator m_HighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Btn")] public MultiImageButton m_Btn = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Layout/TxtBtn")] public Label m_TxtBtn = null!;
    [At("Content/VFX02")] public ParticleSystem m_VFX02 = null!;
    [At("BtnClose")] public MultiImageButton m_BtnClose = null!;
}
