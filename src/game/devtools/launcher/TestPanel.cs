/*
 * Holds the launcher panel's controls, each tied by its At path to a node of the panel, so
 * renaming or moving a node means changing the path here. The null! initializers only quiet the
 * compiler; the fields are null until they are bound.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class TestPanel : UIPanelObject
{
    [At("Content/Layout/BtnSelectSong")] public MultiImageButton m_BtnSelectSong = null!;
    [At("Content/Layout/BtnSelectSong/TxtSongName")] public Label m_TxtSongName = null!;
    [At("Content/Layout/BtnSelectScene")] public MultiImageButton m_BtnSelectScene = null!;
    [At("Content/Layout/BtnSelectScene/TxtSceneName")] public Label m_TxtSceneName = null!;
    [At("Content/Layout/BtnSelectMotor")] public MultiImageButton m_BtnSelectMotor = null!;
    [At("Content/Layout/BtnSelectMotor/TxtMotorName")] public Label m_TxtMotorName = null!;
    [At("Content/Layout/BtnStart")] public MultiImageButton m_BtnStart = null!;
    [At("Content/BtnClose")] public MultiImageButton m_BtnClose = null!;
    [At("OptionsWindow")] public CanvasGroup m_OptionsWindow = null!;
    /// <summary>
    /// Closes over a different node from m_BtnClose: this button sits inside OptionsWindow, the
    /// other inside Content.
    /// </summary>
    [At("OptionsWindow/BtnClose")] public MultiImageButton m_BtnClose_2 = null!;
    [At("OptionsWindow/Options/Viewport/Content")] public UIList m_Content = null!;
}
