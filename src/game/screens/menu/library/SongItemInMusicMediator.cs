/*
 * Fills a pooled library row with a song and answers its buttons. OnPoolObjectInit prepares the
 * row object, SetCom then gives it a song each time it is used, and OnBeforeRecycle clears what
 * must not outlast that use. The Sync methods copy saved data into the views, while
 * WhenSongPlayStateChanged and UpdateSelectState follow the player and the selection. Clicks go
 * through OnBtnClick, which acts on the song in _data.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>One row of the song library. Rows are recycled, so an action keeps the song that the row showed at the click.</summary>
public sealed class SongItemInMusicMediator : SongItemInMusic
{
    public const float APPEAR_TWEEN_DURATION = 0.3f;

    public static readonly Color _ColorNormal = new(0.3f, 0.13f, 0.62f);
    public static readonly Color _ColorSelect = new(1f, 0.09f, 0.84f);

    const float AppearFromX = 1300f;
    const int LongestName = 30;
    const int AdLabelOffset = 132;

    MusicInfo? _data;
    CoverSlot _cover = null!;
    Tween? _tweenAppearPosition, _tweenAppearAlpha;
    WaitTimeActionInstance? _waitTimeAction;

    static MusicPlayer Player => MusicCenter.Instance.MusicPlayer;

    public override void OnPoolObjectInit()
    {
        _cover = new CoverSlot(m_ImgSongCover_Image);
        // Clicks are hooked up once for each row object and not in SetCom, which runs again for a
        // new song and would add a second handler to the same button.
        Button[] buttons =
            [m_Content_MultiImageButton, m_BtnLike, m_BtnStart_MultiImageButton, m_BtnBuy_MultiImageButton,
                m_BtnStartAd_MultiImageButton];
        foreach (var button in buttons)
            button.Clicked += () => OnBtnClick(button);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        _cover.Clear();
        // Stops a pending appearance, so that it cannot start once the row is back in the pool.
        ResetAlphaAndPosition();
    }

    public override void SetVisible(bool isVisible) => m_SongItemInMusic.SetValid(isVisible);

    public string GetMusicId() => _data?.musicId ?? "";

    public void SetCom(MusicInfo musicInfo)
    {
        ResetAlphaAndPosition();
        // Set before the calls below, because SyncPlayBtn and WhenSongPlayStateChanged read the
        // song from _data and not from an argument.
        _data = musicInfo;
        m_TxtSongName.Text = ParserSongInfoName(musicInfo.musicName);
        m_TxtAuthor.Text = ParserSongInfoName(musicInfo.singerName);
        m_TxtStart.Text = m_TxtStart_2.Text = Texts.Get(SongOffer.StartText);

        var saved = SaveData.FindMusicData(musicInfo.musicId);
        SyncScore(saved);
        SyncGrade(saved);
        SyncLikeState(saved);
        SyncPlayBtn();
        WhenSongPlayStateChanged(Player);
        _cover.Load(musicInfo.musicId);
        m_ImgSongCover_Image.Transform.LocalRotation = Quaternion.Identity;   // the row's last song may have spun it
    }

    public void WhenSongPlayStateChanged(MusicPlayer musicPlayer)
    {
        if (_data is null)
            return;
        var state = musicPlayer.GetPlayingState(_data.musicId);
        bool isLoading = state == MusicPlayer.PlayerState.Loading, isPlaying = state == MusicPlayer.PlayerState.Playing;
        // While loading, the icon is only hidden and keeps its old sprite. Otherwise it offers the
        // next action: stop for a playing song, play for the rest.
        m_StatePlaying_CanvasGroup.Alpha = isLoading ? 0f : 1f;
        if (!isLoading)
            m_StatePlaying_Image.Sprite = UIUtlis.GetIcon(isPlaying ? IconNames.stop : IconNames.play);
        m_StateLoading.SetValid(isLoading);
        m_StateActive.SetValid(isLoading || isPlaying);
        if (isPlaying)
            m_ImgSongCover_RotaLocalZ.Play();
        else
            m_ImgSongCover_RotaLocalZ.Stop();
    }

    public void UpdateSelectState(string selectMusic) => m_Bg.Color = _data?.musicId == selectMusic ? _ColorSelect : _ColorNormal;

    /// <summary>
    /// Call it after SetCom, whose reset would cancel it. The row waits unseen at x 1300; with a
    /// delay of 0.1 s it starts to move then and is in place at 0.4 s.
    /// </summary>
    public void PlayAppearAnimation(float delay)
    {
        ResetAlphaAndPosition();
        m_Content_CanvasGroup.Alpha = 0f;
        m_Content_RectTransform.AnchoredPosition = new Vector2(AppearFromX, 0f);
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(delay, () =>
        {
            _tweenAppearAlpha = m_Content_CanvasGroup.TweenAlpha(1f, APPEAR_TWEEN_DURATION);
            _tweenAppearPosition = m_Content_RectTransform.TweenAnchoredPosition(Vector2.Zero, APPEAR_TWEEN_DURATION);
        });
    }

    public void EnterLevel() => SongOffer.Listed.Start(_data!);

    /// <summary>Makes room for an advert mark before the Start label, or centres it again.</summary>
    public void ChangePlayBtnAnchor(bool useForAd) =>
        m_TxtStart.RectTransform.SetAnchor(
            useForAd ? AnchorPresets.MiddleLeft : AnchorPresets.MiddleCenter, useForAd ? AdLabelOffset : 0);

    /// <summary>
    /// A name of 30 characters stays whole; one of 31 becomes its first 30 and three dots, 33 in
    /// all.
    /// </summary>
    static string ParserSongInfoName(string name) => name.Length <= LongestName ? name : $"{name[..LongestName]}...";

    void SyncScore(MusicData saved) => m_TxtScore.Text = Texts.Number(saved.Score);

    void SyncGrade(MusicData saved)
    {
        m_LvInfo_CanvasGroup.SetValid(saved.FinishTime > 0);
        if (saved.FinishTime > 0)
            m_LvInfo_Image.Sprite = UIUtlis.GetGradeIcon(saved.TpRatio);
    }

    void SyncLikeState(MusicData saved) => m_StateLike.SetValid(saved.IsLike);

    void SyncPlayBtn() =>
        SongOffer.ShowButtons(_data!, m_BtnStart_CanvasGroup, m_BtnBuy_CanvasGroup, m_BtnStartAd_CanvasGroup, m_TxtCoin);

    void ResetAlphaAndPosition()
    {
        // The tweens and the wait are stopped first: a live tween would overwrite the values set
        // below, and a pending wait would start new tweens later, perhaps when the row shows
        // another song.
        _tweenAppearAlpha?.Kill();
        _tweenAppearPosition?.Kill();
        _waitTimeAction?.ClearAction();
        m_Content_CanvasGroup.Alpha = 1f;
        m_Content_RectTransform.AnchoredPosition = Vector2.Zero;
    }

    void OnBtnClick(Button btn)
    {
        // Clicks before the first SetCom do nothing. The local keeps this song even if the row is
        // given another while a video or a purchase is under way.
        if (_data is not { } song)
            return;
        if (btn == m_BtnLike)
        {
            ToggleLike(song);
            return;
        }

        Sounds.Instance.Play(SoundNames.NormalClick);
        if (btn == m_Content_MultiImageButton)
        {
            TogglePreview(song);
        }
        else if (btn == m_BtnStart_MultiImageButton)
        {
            EnterLevel();
        }
        else if (btn == m_BtnStartAd_MultiImageButton)
        {
            CustomUtlis.PrepareSongSource(song.musicId);
            // SyncPlayBtn reads _data when it is called back, so the row refreshes for the song it
            // shows by then, while the unlock stays with the clicked one.
            SongOffer.Listed.UnlockByVideo(song, SyncPlayBtn);
        }
        else if (!SongOffer.Listed.Buy(song, SyncPlayBtn))
        {
            // Only BtnBuy is left for the last branch, and a purchase that returns false is
            // answered with this second sound.
            Sounds.Instance.Play(SoundNames.AddCoinBtn);
        }
    }

    void ToggleLike(MusicInfo song)
    {
        SaveData.ChangeLikeState(song.musicId, save: true);
        // Read again after the change, so that the sound and the mark follow the new state.
        var saved = SaveData.FindMusicData(song.musicId);
        Sounds.Instance.Play(saved.IsLike ? SoundNames.Collet : SoundNames.NormalClick);
        SyncLikeState(saved);
    }

    static void TogglePreview(MusicInfo song)
    {
        // A loading song is neither paused nor started again, but it is still prepared and
        // announced as the chosen one.
        var state = Player.GetPlayingState(song.musicId);
        if (state == MusicPlayer.PlayerState.Playing)
            Player.Pause();
        else if (state != MusicPlayer.PlayerState.Loading)
            Player.PlayBgm(song.musicId);
        CustomUtlis.PrepareSongSource(song.musicId);
        EventCenter.Instance.Notice(EventID.ChooseSongListMusic, song.musicId);
    }
}
