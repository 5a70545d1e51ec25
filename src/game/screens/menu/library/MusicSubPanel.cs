/*
 * Holds the view references of the song library tab: three filter buttons, the song list, a search
 * button and a background point. MusicSubPanelMediator groups the button, mark and text colour of
 * each filter into one record and drives them from there. MusicSubPanel_1 inherits these bindings.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class MusicSubPanel : UIPanelObject
{
    [At("MidLayout/BtnAllSong")] public MultiImageButton m_BtnAllSong = null!;
    [At("MidLayout/BtnAllSong/Content/StateSelected")] public CanvasGroup m_StateSelected = null!;
    [At("MidLayout/BtnAllSong/Content/TxtName")] public Label m_TxtName_TextLabel = null!;
    [At("MidLayout/BtnAllSong/Content/TxtName")] public GraphicColorSelector m_TxtName_GraphicColorSelector = null!;
    [At("MidLayout/BtnNewSong")] public MultiImageButton m_BtnNewSong = null!;
    /// <summary>
    /// The suffixes follow the filter order: none for all songs, _2 for new songs, _3 for
    /// favourites.
    /// </summary>
    [At("MidLayout/BtnNewSong/Content/StateSelected")] public CanvasGroup m_StateSelected_2 = null!;
    [At("MidLayout/BtnNewSong/Content/TxtName")] public Label m_TxtName_TextLabel_2 = null!;
    [At("MidLayout/BtnNewSong/Content/TxtName")] public GraphicColorSelector m_TxtName_GraphicColorSelector_2 = null!;
    [At("MidLayout/BtnFavourite")] public MultiImageButton m_BtnFavourite = null!;
    [At("MidLayout/BtnFavourite/Content/StateSelected")] public CanvasGroup m_StateSelected_3 = null!;
    [At("MidLayout/BtnFavourite/Content/TxtName")] public Label m_TxtName_TextLabel_3 = null!;
    [At("MidLayout/BtnFavourite/Content/TxtName")] public GraphicColorSelector m_TxtName_GraphicColorSelector_3 = null!;
    /// <summary>
    /// The recycling list itself, bound to the scrolled content and not to the viewport around it.
    /// </summary>
    [At("MidLayout/SongList/Viewport/Content")] public UIList m_Content = null!;
    [At("MidLayout/BtnSearch")] public MultiImageButton m_BtnSearch = null!;
    [At("BgPoint")] public RectTransform m_BgPoint = null!;
}
