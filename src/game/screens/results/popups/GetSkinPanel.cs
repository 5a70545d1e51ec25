/*
 * Adds a text label and the rider's mark, whose group lets the whole mark be hidden.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GetSkinPanel : RewardPopUpView
{
    [At] public ClipPlayer m_GetSkinPanel = null!;
    [At("Content/TxtName")] public Label m_TxtName = null!;
    [At("Content/RoleMark")] public CanvasGroup m_RoleMark = null!;
    [At("Content/RoleMark/IconRole")] public Image m_IconRole = null!;
}
