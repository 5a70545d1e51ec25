/*
 * Holds the view references for one reward: a content root, a background, four reward groups and a
 * completion mark. The At paths name the scene objects; where two fields share a path, they reach
 * different components of one object. LevelRewardItemMediator inherits the fields and decides what
 * is visible.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class LevelRewardItem : UIComponent
{
    [At("Content")] public RectTransform m_Content_RectTransform = null!;
    [At("Content")] public CanvasGroup m_Content_CanvasGroup = null!;
    [At("Content/ImgBg")] public Image m_ImgBg_Image = null!;
    [At("Content/ImgBg")] public CanvasGroup m_ImgBg_CanvasGroup = null!;
    [At("Content/MotoReward")] public CanvasGroup m_MotoReward = null!;
    [At("Content/MotoReward/MotorIcon")] public Image m_MotorIcon = null!;
    [At("Content/MotoReward/TxtBuff")] public Label m_TxtBuff_TextLabel = null!;
    /// <summary>
    /// Lets the mediator hide the buff text while the motor icon beside it stays visible.
    /// </summary>
    [At("Content/MotoReward/TxtBuff")] public CanvasGroup m_TxtBuff_CanvasGroup = null!;
    [At("Content/PetReward")] public CanvasGroup m_PetReward = null!;
    [At("Content/PetReward/PetIcon")] public Image m_PetIcon = null!;
    [At("Content/CoinReward")] public CanvasGroup m_CoinReward = null!;
    [At("Content/CoinReward/TxtCoinCount")] public Label m_TxtCoinCount_TextLabel = null!;
    [At("Content/CoinReward/TxtCoinCount")] public CanvasGroup m_TxtCoinCount_CanvasGroup = null!;
    [At("Content/SkinReward")] public CanvasGroup m_SkinReward = null!;
    [At("Content/SkinReward/SkinIcon")] public Image m_SkinIcon = null!;
    [At("Content/StateComplete")] public CanvasGroup m_StateComplete = null!;
}
