/*
 * Holds the references to the views of the in-level screen. GamePanelMediator owns the behaviour:
 * it initialises the nested views, switches them on and off with the panel, and moves from the
 * home view to the battle view at the first touch. The At paths mirror the nesting of the nodes,
 * so moving a node means changing its path and those of the nodes below it.
 */
using Tonewheel.Screens;
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class GamePanel : UIPanelObject
{
    /// <summary>
    /// Serves two users: InputController is bound to it for play, and the start tip listens to its
    /// OnDown for the first touch.
    /// </summary>
    [At("Content/InputView")] public PointerHandleEvent m_InputView = null!;
    [At("Content/StartTips")] public RectTransform m_StartTips = null!;
    /// <summary>
    /// Picks the tip's place, which differs between a normal start and a revival.
    /// </summary>
    [At("Content/StartTips")] public RectTransformLayoutSelector m_StartTips_RectTransformLayoutSelector = null!;
    [At("Content/StartTips/TxtStart")] public Label m_TxtStart = null!;
    /// <summary>
    /// Made invalid as a whole while the skin sub-panel is open.
    /// </summary>
    [At("Content/HomeView")] public CanvasGroup m_HomeView = null!;
    /// <summary>
    /// Its Items are handed to the level reward page in LateInit, so the two views work on the same
    /// entries.
    /// </summary>
    [At("Content/HomeView/LevelProcessPage/LevelProcessInfo")] public LevelProcessInfo m_LevelProcessInfo = null!;
    [At("Content/HomeView/LevelProcessPage/LevelProcessInfo/BossNotif")] public ClipPlayer m_BossNotif = null!;
    [At("Content/HomeView/LevelProcessPage/LevelRewardPage")] public LevelRewardPage m_LevelRewardPage = null!;
    [At("Content/HomeView/LevelProcessPage/NameInfo")] public CanvasGroup m_NameInfo = null!;
    [At("Content/HomeView/LevelProcessPage/NameInfo/Layout/TxtSongInfo")] public Label m_TxtSongInfo = null!;
    [At("Content/HomeView/PetSelectorPage")] public PetSelectorPage m_PetSelectorPage = null!;
    [At("Content/HomeView/PetSelectorPage/BtnPet")] public MultiImageButton m_BtnPet_MultiImageButton = null!;
    [At("Content/HomeView/PetSelectorPage/BtnPet")] public CanvasGroup m_BtnPet_CanvasGroup = null!;
    [At("Content/HomeView/BtnSkin")] public MultiImageButton m_BtnSkin_MultiImageButton = null!;
    /// <summary>
    /// Carries the button's visibility, which depends on how often the player has entered and on
    /// whether the shop is open.
    /// </summary>
    [At("Content/HomeView/BtnSkin")] public CanvasGroup m_BtnSkin_CanvasGroup = null!;
    /// <summary>
    /// Played when a motorbike can be bought; the canvas group on the same node is made invalid
    /// first.
    /// </summary>
    [At("Content/HomeView/BtnSkin/PurchasableTips")] public ClipPlayer m_PurchasableTips_Animation = null!;
    [At("Content/HomeView/BtnSkin/PurchasableTips")] public CanvasGroup m_PurchasableTips_CanvasGroup = null!;
    [At("Content/HomeView/BtnSkin/PurchasableTips/TxtPurchasableTips")] public Label m_TxtPurchasableTips = null!;
    [At("Content/HomeView/BtnHome")] public MultiImageButton m_BtnHome_MultiImageButton = null!;
    [At("Content/HomeView/BtnHome")] public CanvasGroup m_BtnHome_CanvasGroup = null!;
    [At("Content/HomeView/Privacy")] public CanvasGroup m_Privacy = null!;
    [At("Content/HomeView/Privacy/BtnPrivacy")] public MultiImageButton m_BtnPrivacy = null!;
    [At("Content/ComboView")] public ComboView m_ComboView = null!;
    [At("Content/SkinSubPanel")] public SkinSubPanel m_SkinSubPanel = null!;
    [At("Content/BossInfoContent/BossAppearTips")] public BossAppearTips m_BossAppearTips = null!;
    [At("Content/BossInfoContent/BossStatus")] public UIBossStatus m_BossStatus = null!;
    [At("Content/PetPanel/SkillInfo")] public UIPetSkillInfo m_SkillInfo = null!;
    [At("Content/PetPanel/SkillInfo/Content/CounterSkillInfo/Container")] public RectTransform m_Container = null!;
    [At("Content/PetPanel/FXView/EnergyCubeView")] public EnergyCubeFxController m_EnergyCubeView = null!;
    /// <summary>
    /// Invalid from the moment the panel is shown until the first touch starts the game.
    /// </summary>
    [At("Content/BattleView")] public CanvasGroup m_BattleView = null!;
    [At("Content/BattleView/BtnPause")] public MultiImageButton m_BtnPause = null!;
    [At("Content/BattleView/RightLayout/HpBoard")] public HpBoard m_HpBoard = null!;
    [At("Content/HitPanel")] public HitPanel m_HitPanel = null!;
}
