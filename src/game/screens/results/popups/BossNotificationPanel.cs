/*
 * Binds the nodes of the boss notice to typed fields through their At paths, for
 * BossNotificationPanelMediator to drive. The paths follow the scene's hierarchy, so renaming or
 * moving a node means changing its path here too.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class BossNotificationPanel : UIPanelObject
{
    [At] public ClipPlayer m_BossNotificationPanel = null!;
    [At("Content/Lab")] public ClipPlayer m_Lab = null!;
    [At("Content/VFX02")] public ParticleSystem m_VFX02 = null!;
    [At("Content/VFX03")] public ParticleSystem m_VFX03 = null!;
    [At("Content/YellowHighlightedButton")] public YellowHighlightedButton m_YellowHighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton")] public Animator m_HighlightedButton = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Btn")] public MultiImageButton m_Btn = null!;
    [At("Content/YellowHighlightedButton/HighlightedButton/Layout/TxtBtn")] public Label m_TxtBtn = null!;
}
