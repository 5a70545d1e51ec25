/*
 * Runs the search bar from opening to closing and announces what to search for. Initialize must
 * come first, since it stores the view that the other methods use. Typing restarts a wait, and
 * when that runs out Submit sends the field's text as OnSearchInputSubmit; the clear and close
 * buttons empty the field and submit at once. The ShowSearchBar event opens the bar, and the other
 * event in EventList closes it.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The song library's search bar. It submits a moment after the last key.</summary>
public sealed class SearchBarMediator : ListeningComponent
{
    public const string ANIM_SHOW = "SearchBar_Show";
    public const string ANIM_HIDE = "SearchBar_Hide";

    const float SubmitDelay = 0.8f;

    SearchBar _ui = null!;
    WaitTimeActionInstance? _delay;
    bool _isShow;

    public void Initialize(SearchBar bar)
    {
        _ui = bar;
        _ui.m_BtnClearInput.Clicked += () => OnBtnClick(_ui.m_BtnClearInput);
        _ui.m_BtnCloseSearchBar.Clicked += () => OnBtnClick(_ui.m_BtnCloseSearchBar);
        _ui.m_InputSearch.TextChanged += OnInputChanged;
        _ui.m_SearchBar_CanvasGroup.Invalid();
        ClearInput();
    }

    public override EventID[] EventList() => [EventID.OnMusicSubPanelClose, EventID.ShowSearchBar];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.ShowSearchBar)
            SwitchOn();
        else
            SwitchOff();
    }

    public void OnBtnClick(Button btn)
    {
        if (btn == _ui.m_BtnCloseSearchBar)
        {
            Dismiss();
            return;
        }

        ClearInput();
        Submit();
        _ui.m_InputSearch.Focus();
    }

    public void SwitchOn()
    {
        _isShow = true;
        // Read before ClearInput empties the field. Only if there was a query do listeners need
        // the empty submit that ends it.
        bool wasSearching = _ui.m_InputSearch.Text != "";
        ClearInput();
        if (wasSearching)
            Submit();
        _ui.m_SearchBar_CanvasGroup.Valid();
        _ui.m_SearchBar_Animation.Play(ANIM_SHOW);
        // Emptying the field can turn this mark on through OnInputChanged, and without a Submit
        // nothing else here would turn it off.
        _ui.m_StateSearching.Invalid();
        _ui.m_InputSearch.Focus();
    }

    public void SwitchOff()
    {
        // If the bar was not opened, a closing sub-panel plays no hide clip and sends no empty
        // search.
        if (!_isShow)
            return;
        _isShow = false;
        _ui.m_SearchBar_CanvasGroup.Invalid();
        Dismiss();
    }

    /// <summary>The clip takes the bar off the screen, and without the focus it hears no more typing.</summary>
    void Dismiss()
    {
        _ui.m_SearchBar_Animation.Play(ANIM_HIDE);
        _ui.m_InputSearch.Blur();
        ClearInput();
        Submit();
    }

    void OnInputChanged(string value)
    {
        _ui.m_StateSearching.Valid();
        // Each change drops the earlier wait, so keys at 0 s and 0.5 s give one submit, at 1.3 s.
        _delay?.ClearAction();
        _delay = TimerManager.Instance.WaitUpdateTimeToDo(SubmitDelay, Submit);
    }

    void Submit()
    {
        Kelda.KelLog.LogInEditor("OnSearchInputSubmit");
        EventCenter.Instance.Notice(EventID.OnSearchInputSubmit, _ui.m_InputSearch.Text);
        _ui.m_StateSearching.Invalid();
    }

    void ClearInput()
    {
        // In this order, since emptying the field counts as typing and starts a wait of its own.
        _ui.m_InputSearch.Text = "";
        _delay?.ClearAction();
    }
}
