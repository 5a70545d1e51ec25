/*
 * Holds the references to the parts of the pause panel, namely its clip player, replay and
 * continue buttons, and song texts, which PausePanelMediator fills in and animates.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class PausePanel : UIPanelObject
{
    [At] public ClipPlayer m_PausePanel = null!;
    /// <summary>
    /// The path is matched as spelled, so it can change only together with the node's name.
    /// </summary>
    [At("Contnet/background")] public CanvasGroup m_background = null!;
    [At("Contnet/main")] public CanvasGroup m_main = null!;
    [At("Contnet/main/BtnReplay")] public MultiImageButton m_BtnReplay = null!;
    [At("Contnet/main/BtnReplay/TxtBtnReplay")] public Label m_TxtBtnReplay = null!;
    [At("Contnet/main/BtnContinue")] public MultiImageButton m_BtnContinue = null!;
    [At("Contnet/main/BtnContinue/TxtBtnContinue")] public Label m_TxtBtnContinue = null!;
    [At("Contnet/main/TxtSongName")] public Label m_TxtSongName = null!;
    [At("Contnet/main/TxtSinger")] public Label m_TxtSinger = null!;
}
