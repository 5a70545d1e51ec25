using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

/// <summary>What every reward pop-up shows: a picture, a title, the button that takes the reward, its sparkle, and a way to close.</summary>
public abstract class RewardPopUpView : UIPanelObject
{
    [At("Content/Icon")] public Image m_Icon = null!;
    [At("Content/TxtTitle")] public Label m_TxtTitle = null!;
    [At("Content/YellowHighlightedButton")] public YellowHighlightedButton m_YellowHighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton")] public Animator m_HighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Btn")] public MultiImageButton m_Btn = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Layout/TxtBtn")] public Label m_TxtBtn = null!;
    [At("Content/VFX02")] public ParticleSystem m_VFX02 = null!;
    [At("BtnClose")] public MultiImageButton m_BtnClose = null!;
}
