/*
 * Adds the pet's text label to the shared reward view.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GetPetPanel : RewardPopUpView
{
    [At] public ClipPlayer m_GetPetPanel = null!;
    [At("Content/NameInfo/TxtName")] public Label m_TxtName = null!;
}
