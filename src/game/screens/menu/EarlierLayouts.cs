/*
 * Binds an older main menu tree with the same three tabs and a search bar, but with one field for
 * each tab button where MainPanel has several.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

// The views of the main menu's previous layout. No panel is registered with them.

public sealed class MainPanel_old : UIPanelObject
{
    [At("Content/RecommendSubPanel")] public RecommendSubPanel_1 m_RecommendSubPanel = null!;
    [At("Content/MusicSubPanel")] public MusicSubPanel_1 m_MusicSubPanel = null!;
    [At("Content/RoomSubPanel")] public RoomSubPanel_1 m_RoomSubPanel = null!;
    [At("Content/Bottom/BtnRecommond")] public MultiImageButton m_BtnRecommond = null!;
    [At("Content/Bottom/BtnMusic")] public MultiImageButton m_BtnMusic = null!;
    [At("Content/Bottom/BtnMoto")] public MultiImageButton m_BtnMoto = null!;
    [At("Content/Top")] public RectTransform m_Top = null!;
    [At("Content/Top/SearchBar")] public SearchBar_1 m_SearchBar = null!;
}

public sealed class RecommendSubPanel_1 : UIPanelObject;

/// <summary>
/// Inherits its bindings, so a path changed in MusicSubPanel changes here too. SearchBar_1 depends
/// on SearchBar in the same way.
/// </summary>
public sealed class MusicSubPanel_1 : MusicSubPanel;

public sealed class RoomSubPanel_1 : UIPanelObject;

public sealed class SearchBar_1 : SearchBar;
