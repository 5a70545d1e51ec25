/*
 * Runs the song library tab. A filter click or a search ends in ShowSongs, which stores the songs
 * and binds the list to their count; the list then calls OnListRefresh to fill each row by index.
 * The selected song is kept apart from the rows, because rows are reused for other songs. Events
 * and player callbacks are live only between BeforeShow and AfterHide.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The song library tab: a recycling list under three filters, which a search narrows further.</summary>
public sealed class MusicSubPanelMediator : UISubPanel<MusicSubPanel>, IHandleEvent
{
    /// <summary>
    /// The values index _filters, so the order here and in Init must agree.
    /// </summary>
    public enum ListMode
    {
        AllSong,
        NewSong,
        Favourite,
    }

    public const int NEW_SONG_COUNT = 10;
    public const float ENTRY_DELAY = 0.05f;

    const float InterstitialDelay = 0.5f;

    List<MusicInfo> musicInfos = [];
    ListMode _listMode;
    string _currentSelect = "";
    WaitTimeActionInstance? _waitInter;
    EventListener _listener = null!;

    // Indexed by ListMode.
    Filter[] _filters = [];

    public UIList SongList => _ui.m_Content;
    public Vector3 BgPoint => _ui.m_BgPoint.Position;

    static MusicPlayer Player => MusicCenter.Instance.MusicPlayer;

    /// <summary>
    /// Only the elements the list has rendered, sorted from top to bottom by index; songs without a
    /// row are missing. It is built anew on each read, so BeforeShow reads it once and keeps the
    /// result.
    /// </summary>
    List<SongItemInMusicMediator> Rows =>
        [.. SongList.GetRendererElements().OrderBy(element => element.Index).Select(element => (SongItemInMusicMediator)element.Com!)];

    public override void Init()
    {
        _filters =
        [
            new(_ui.m_BtnAllSong, _ui.m_StateSelected, _ui.m_TxtName_GraphicColorSelector, ShuShuUeScene.home_music_all_song),
            new(_ui.m_BtnNewSong, _ui.m_StateSelected_2, _ui.m_TxtName_GraphicColorSelector_2, ShuShuUeScene.home_music_new_song),
            new(_ui.m_BtnFavourite, _ui.m_StateSelected_3, _ui.m_TxtName_GraphicColorSelector_3,
                ShuShuUeScene.home_music_favourite_song),
        ];
        RouteClicks(_ui.m_BtnAllSong, _ui.m_BtnNewSong, _ui.m_BtnFavourite, _ui.m_BtnSearch);
        _listener = new EventListener(this);
        // Stays deaf until BeforeShow enables it, so a search does not touch the list while the
        // tab is closed.
        _listener.DisableAll();
    }

    public EventID[] EventList() => [EventID.OnSearchInputSubmit, EventID.ChooseSongListMusic];

    /// <summary>
    /// Both events carry a string: the search text for one, the music id for the other.
    /// </summary>
    public void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.OnSearchInputSubmit)
            UpdateSongBySearch((string)data!);
        else
            Select((string)data!);
    }

    protected override void LoadStaticTxt()
    {
        _ui.m_TxtName_TextLabel.Text = Texts.Get(1002005);
        _ui.m_TxtName_TextLabel_2.Text = Texts.Get(1002006);
        _ui.m_TxtName_TextLabel_3.Text = Texts.Get(1002007);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _listener.EnableAll();
        // Unchecked, because _listMode may already be AllSong from the last visit while AfterHide
        // has emptied the list; a checked call would return and leave it empty.
        ChangeListTo(ListMode.AllSong, check: false);
        Player.OnMusicPlayerStateChanged += WhenMusicPlayingStateChanged;
        // Needs the list bound above. The background song is picked at random among the rendered
        // rows, so its selection is in sight; with no rows, nothing is played or selected.
        if (Rows is { Count: > 0 } rows)
        {
            string musicId = rows[Rng.Shared.Range(0, rows.Count)].GetMusicId();
            Player.PlayBgm(musicId);
            Select(musicId);
        }

        // Drops the action of an earlier wait before its handle is overwritten, since AfterHide
        // can cancel only the latest one.
        _waitInter?.ClearAction();
        _waitInter = KeldaSdk.Instance.ShowInter(IntersSceneName.MusicList, InterstitialDelay);
    }

    protected override void AfterHide()
    {
        _listener.DisableAll();
        _waitInter?.ClearAction();
        SongList.ClearResetAll();
        Player.OnMusicPlayerStateChanged -= WhenMusicPlayingStateChanged;
        EventCenter.Instance.Notice(EventID.OnMusicSubPanelClose);
    }

    protected override void BeforeDispose() => _listener.Dispose();

    protected override void OnBtnClick(Button button)
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        if (button == _ui.m_BtnSearch)
            EventCenter.Instance.Notice(EventID.ShowSearchBar);
        else
            ChangeListTo((ListMode)Array.FindIndex(_filters, filter => filter.Button == button), check: true);
    }

    /// <summary>
    /// Each mode gives a new list, so callers never hold ValidMusic itself. NewSong takes the last
    /// ten and reverses them: of 12 songs, indexes 11 down to 2. With fewer than ten it gives them
    /// all.
    /// </summary>
    static List<MusicInfo> GetMatchMusicInfos(ListMode mode) => mode switch
    {
        ListMode.AllSong => [.. MusicCenter.Instance.ValidMusic],
        ListMode.NewSong => [.. MusicCenter.Instance.ValidMusic.TakeLast(NEW_SONG_COUNT).Reverse()],
        ListMode.Favourite => MusicCenter.Instance.ValidMusic.FindAll(song => SaveData.FindMusicData(song.musicId).IsLike),
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };

    /// <summary>
    /// With check set, a click on the current filter does nothing, and so leaves a search result in
    /// place.
    /// </summary>
    void ChangeListTo(ListMode mode, bool check)
    {
        if (check && mode == _listMode)
            return;
        _listMode = mode;
        ShowSongs(GetMatchMusicInfos(mode));
        WhenListModeChanged();
        PlayEntryAnimation();
    }

    /// <summary>
    /// Searches the full list of the current filter each time, not the last result, so a shorter
    /// text brings songs back and a blank one restores them all. Title or singer may match,
    /// whatever the case.
    /// </summary>
    void UpdateSongBySearch(string search) => ShowSongs(GetMatchMusicInfos(_listMode).FindAll(song =>
        string.IsNullOrWhiteSpace(search)
        || song.musicName.Contains(search, StringComparison.OrdinalIgnoreCase)
        || song.singerName.Contains(search, StringComparison.OrdinalIgnoreCase)));

    void ShowSongs(List<MusicInfo> songs)
    {
        // Stored before the binding, because OnListRefresh looks up musicInfos by index; the count
        // passed on must belong to the same list.
        musicInfos = songs;
        SongList.BindItemsRenderHandle<SongItemInMusicMediator>(OnListRefresh, songs.Count);
    }

    void WhenListModeChanged()
    {
        var current = _filters[(int)_listMode];
        TrackEventManager.UeShow(current.Scene);
        foreach (var filter in _filters)
        {
            // Colour index 0 is the selected look and 1 the normal one.
            filter.Color.SetIndex(filter == current ? 0 : 1);
            filter.Mark.Alpha = filter == current ? 1f : 0f;
        }
    }

    void OnListRefresh(int index, UIComponent com)
    {
        var row = (SongItemInMusicMediator)com;
        row.SetCom(musicInfos[index]);
        // A reused row may still carry the mark of its former song, so the selection is set again
        // on each refresh.
        row.UpdateSelectState(_currentSelect);
    }

    void PlayEntryAnimation()
    {
        // Delays count from the first rendered row: place 0 starts at once, place 3 after 0.15
        // seconds.
        foreach (var (place, row) in Rows.Index())
            row.PlayAppearAnimation(place * ENTRY_DELAY);
    }

    void Select(string musicId)
    {
        // Kept for rows that are rendered later; UpdateSelectState reaches only those that exist
        // now.
        _currentSelect = musicId;
        UpdateSelectState();
    }

    void UpdateSelectState() => Rows.ForEach(row => row.UpdateSelectState(_currentSelect));

    void WhenMusicPlayingStateChanged(MusicPlayer player) => Rows.ForEach(row => row.WhenSongPlayStateChanged(player));

    /// <summary>
    /// Ties a filter button to its mark, its text colour and the scene reported when it is chosen.
    /// </summary>
    sealed record Filter(Button Button, CanvasGroup Mark, GraphicColorSelector Color, ShuShuUeScene Scene);
}
