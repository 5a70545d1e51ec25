/*
 * Holds the bound views of the song library's search bar, each tied by its At path to a scene
 * element; SearchBarMediator plays its clips and listens to its buttons and input field.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public class SearchBar : UIComponent
{
    [At] public CanvasGroup m_SearchBar_CanvasGroup = null!;
    [At] public ClipPlayer m_SearchBar_Animation = null!;
    [At("Content/InputSearch")] public InputField m_InputSearch = null!;
    [At("Content/InputSearch/Text Area/Text")] public Label m_Text = null!;
    [At("Content/InputSearch/Text Area/StateSearching")] public CanvasGroup m_StateSearching = null!;
    [At("Content/InputSearch/BtnClearInput")] public MultiImageButton m_BtnClearInput = null!;
    [At("Content/InputSearch/BtnCloseSearchBar")] public MultiImageButton m_BtnCloseSearchBar = null!;
}
