/*
 * Binds the garage screen's nodes: the model stage, the motorbike, skin and pet lists, and the row
 * of action buttons. Paths are put together from the constants at the top, and several nodes are
 * bound more than once, so that their text, visibility and layout can each be reached through a
 * typed field.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class RoomSubPanel : UIPanelObject
{
    /// <summary>
    /// These have to be constants, since attribute arguments are fixed at compile time. Motors and
    /// Skins spell out the whole path without using Lists, so a renamed LayoutMiddle must be
    /// changed in all three; a renamed BoottmLayout also affects Actions and the path of
    /// m_LayoutTop. The spelling has to match the node names exactly.
    /// </summary>
    const string Motors = "Layout/BoottmLayout/Content/LayoutMiddle/MotorList/Viewport/MotorItemContent";
    const string Skins = "Layout/BoottmLayout/Content/LayoutMiddle/SkinList/Viewport/SkinItemContent";
    const string Lists = "Layout/BoottmLayout/Content/LayoutMiddle";
    const string Actions = "Layout/BoottmLayout/Content/LayoutBottom";

    [At("Layout/ModelStage")] public RectTransform m_ModelStage = null!;
    [At("Layout/ModelStage/RawImgRole")] public RawImage m_RawImgRole = null!;
    [At("Layout/ModelStage/BgPoint")] public RectTransform m_BgPoint = null!;
    /// <summary>
    /// Label and canvas group of one node: the first holds the text, the second governs the whole
    /// node's display.
    /// </summary>
    [At("Layout/ModelStage/TxtBuff")] public Label m_TxtBuff_TextLabel = null!;
    [At("Layout/ModelStage/TxtBuff")] public CanvasGroup m_TxtBuff_CanvasGroup = null!;
    [At("Layout/BoottmLayout/Content/LayoutTop")] public RectTransform m_LayoutTop = null!;
    [At($"{Lists}/MotorList")] public CanvasGroup m_MotorList = null!;
    [At(Motors)] public RectTransform m_MotorItemContent = null!;
    /// <summary>
    /// Sits inside the same content node as the motorbike items, so code that clears or counts that
    /// node's children has to allow for it.
    /// </summary>
    [At($"{Motors}/FakeNextMotor")] public RectTransform m_FakeNextMotor = null!;
    [At($"{Motors}/FakeNextMotor/ImgIcon")] public Image m_ImgIcon = null!;
    [At($"{Motors}/FakeNextMotor/Img")] public Image m_Img_Image = null!;
    [At($"{Motors}/FakeNextMotor/Img")] public Image m_Img_Image_2 = null!;
    [At($"{Motors}/FakeNextMotor/FakeNextMotorTxtTitle")] public Label m_FakeNextMotorTxtTitle = null!;
    [At($"{Lists}/SkinList")] public CanvasGroup m_SkinList = null!;
    [At(Skins)] public RectTransform m_SkinItemContent = null!;
    /// <summary>
    /// The skin list's counterpart of m_FakeNextMotor, likewise a child of the content node. It has
    /// separate groups for clothes and helmet, which can be shown independently.
    /// </summary>
    [At($"{Skins}/FakeNextSkin")] public RectTransform m_FakeNextSkin = null!;
    [At($"{Skins}/FakeNextSkin/FakeNextSkinLabClothes")] public CanvasGroup m_FakeNextSkinLabClothes = null!;
    [At($"{Skins}/FakeNextSkin/FakeNextSkinLabHelmet")] public CanvasGroup m_FakeNextSkinLabHelmet = null!;
    [At($"{Skins}/FakeNextSkin/Img")] public Image m_Img_Image_3 = null!;
    [At($"{Skins}/FakeNextSkin/Img")] public Image m_Img_Image_4 = null!;
    [At($"{Skins}/FakeNextSkin/FakeNextSkinTxtTitle")] public Label m_FakeNextSkinTxtTitle = null!;
    [At($"{Lists}/PetList")] public CanvasGroup m_PetList = null!;
    /// <summary>
    /// The pet list has no fixed child bound under its container, unlike the other two.
    /// </summary>
    [At($"{Lists}/PetList/Viewport/PetItemContainer")] public RectTransform m_PetItemContainer = null!;
    /// <summary>
    /// Three components of one node. The layout element is bound beside the canvas group because
    /// hiding by alpha alone does not take a node out of its parent's layout.
    /// </summary>
    [At($"{Actions}/TxtMotorSpecialUnlocked")] public Label m_TxtMotorSpecialUnlocked_TextLabel = null!;
    [At($"{Actions}/TxtMotorSpecialUnlocked")] public CanvasGroup m_TxtMotorSpecialUnlocked_CanvasGroup = null!;
    [At($"{Actions}/TxtMotorSpecialUnlocked")] public LayoutElement m_TxtMotorSpecialUnlocked_LayoutElement = null!;
    /// <summary>
    /// Buy, equip and use follow one pattern: button, canvas group and layout element on the same
    /// node, with the caption on a child. A change to one path therefore concerns three fields, and
    /// the caption's path as well.
    /// </summary>
    [At($"{Actions}/Layout/BtnBuy")] public MultiImageButton m_BtnBuy_MultiImageButton = null!;
    [At($"{Actions}/Layout/BtnBuy")] public CanvasGroup m_BtnBuy_CanvasGroup = null!;
    [At($"{Actions}/Layout/BtnBuy")] public LayoutElement m_BtnBuy_LayoutElement = null!;
    [At($"{Actions}/Layout/BtnBuy/TxtBtnBuy")] public Label m_TxtBtnBuy = null!;
    [At($"{Actions}/Layout/BtnEquip")] public MultiImageButton m_BtnEquip_MultiImageButton = null!;
    [At($"{Actions}/Layout/BtnEquip")] public LayoutElement m_BtnEquip_LayoutElement = null!;
    [At($"{Actions}/Layout/BtnEquip")] public CanvasGroup m_BtnEquip_CanvasGroup = null!;
    [At($"{Actions}/Layout/BtnEquip/TxtBtnEquip")] public Label m_TxtBtnEquip = null!;
    [At($"{Actions}/Layout/BtnUse")] public MultiImageButton m_BtnUse_MultiImageButton = null!;
    [At($"{Actions}/Layout/BtnUse")] public LayoutElement m_BtnUse_LayoutElement = null!;
    [At($"{Actions}/Layout/BtnUse")] public CanvasGroup m_BtnUse_CanvasGroup = null!;
    [At($"{Actions}/Layout/BtnUse/TxtBtnUse")] public Label m_TxtBtnUse = null!;
    /// <summary>
    /// Lies directly under the panel's root, outside Layout, so none of the path constants apply.
    /// </summary>
    [At("RoleItemView")] public RectTransform m_RoleItemView = null!;
}
