/*
 * Adds the motorbike's name label to the shared reward view.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GetMotoPanel : RewardPopUpView
{
    [At] public ClipPlayer m_GetMotoPanel = null!;
    [At("Content/NameInfo/TxtName")] public Label m_TxtName = null!;
}
