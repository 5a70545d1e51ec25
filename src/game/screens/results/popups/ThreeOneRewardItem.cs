/*
 * Names the nodes of one reward card by their paths below Content, so that the derived
 * ThreeOneRewardItemMediator can reach them as typed fields. The card has four sibling groups, for
 * a motor, coins, a skin and a pet, and one button that serves them all. The paths are plain
 * strings, so they have to match the card's node tree.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class ThreeOneRewardItem : UIComponent
{
    [At("Content/MotorReward")] public CanvasGroup m_MotorReward = null!;
    [At("Content/MotorReward/MotorIcon")] public Image m_MotorIcon = null!;
    [At("Content/MotorReward/Img/TxtMotor")] public Label m_TxtMotor = null!;
    [At("Content/MotorReward/Img/Grade")] public Image m_Grade = null!;
    [At("Content/CoinReward")] public CanvasGroup m_CoinReward = null!;
    [At("Content/CoinReward/Icon")] public Image m_Icon = null!;
    [At("Content/CoinReward/TxtCoin")] public Label m_TxtCoin = null!;
    [At("Content/SkinReward")] public CanvasGroup m_SkinReward = null!;
    [At("Content/SkinReward/IconSkin")] public Image m_IconSkin = null!;
    [At("Content/SkinReward/TxtSkin")] public Label m_TxtSkin = null!;
    /// <summary>
    /// RoleMark lies below SkinReward but has a group of its own, which the mediator passes to
    /// ShowSkin together with the role icon.
    /// </summary>
    [At("Content/SkinReward/RoleMark")] public CanvasGroup m_RoleMark = null!;
    [At("Content/SkinReward/RoleMark/IconRole")] public Image m_IconRole = null!;
    [At("Content/PetReward")] public CanvasGroup m_PetReward = null!;
    [At("Content/PetReward/IconPet")] public Image m_IconPet = null!;
    [At("Content/PetReward/Skill/TxtPetSkill")] public Label m_TxtPetSkill = null!;
    [At("Content/PetReward/TxtPetTitle")] public Label m_TxtPetTitle = null!;
    [At("Content/BtnGet")] public MultiImageButton m_BtnGet = null!;
    [At("Content/BtnGet/TxtBtnGet")] public Label m_TxtBtnGet = null!;
}
