/*
 * Fills the bar with a song's cover, name, score, grade and like mark, and animates it by the
 * state of the music player. Show stores the song and subscribes to the player, SlideIn brings the
 * bar in and may start the preview, and Hide undoes both. The disc and the rolling name start only
 * in the player's callback, so they also follow a preview started elsewhere. Pair each Show with a
 * Hide, or the callback stays subscribed and runs more than once.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Platform;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The results' bar with the next song. Its disc turns and its name rolls while that song previews.</summary>
sealed class NextSongBar
{
    const float SlideTime = 0.5f;
    const float TurnTime = 5f;
    const float RollSpeed = 100f;   // canvas units a second

    readonly WinFailPanel _ui;
    Tween? _slide, _disc, _roll;

    public NextSongBar(WinFailPanel ui)
    {
        _ui = ui;
        StopEffects();
    }

    public string MusicId { get; private set; } = "";
    public bool IsUnlocked => Saved.IsUnlock;

    static MusicPlayer Player => MusicCenter.Instance.MusicPlayer;

    MusicData Saved => SaveData.FindMusicData(MusicId);

    public void Show(string musicId)
    {
        var song = MusicCenter.Instance.GetMusicInfo(musicId);
        MusicId = song.musicId;
        StopDisc();
        _ui.m_ImgCDCover.Sprite = UIUtlis.GetDefaultCover();
        _ui.m_TxtNexSongName_TextLabel.Text = $"{song.musicName}({song.singerName})";
        _ui.m_TxtNextScoreNum.Text = Texts.Number(Saved.Score);
        _ui.m_MusicGrade_CanvasGroup.SetValid(Saved.FinishTime > 0);
        if (Saved.FinishTime > 0)
            _ui.m_MusicGrade_Image.Sprite = UIUtlis.GetGradeIcon(Saved.TpRatio);
        _ui.m_ImgLike.SetValid(Saved.IsLike);
        Player.OnMusicPlayerStateChanged += OnPlayerStateChanged;
    }

    public void SlideIn()
    {
        var bar = _ui.m_MusicBar;
        // Starts one panel width to the side and ends at 0; the preview waits for the end of the
        // slide.
        bar.SetAnchoredPositionX(_ui.m_main.Width);
        _slide = bar.TweenAnchoredPosition(bar.AnchoredPosition.WithX(0f), SlideTime).Eased(Ease.OutCirc).OnDone(() =>
        {
            if (ABTest.Instance.rc_is_end_play_music == "Y")
                Player.PlayBgm(MusicId, null, null);
        });
    }

    public void Hide()
    {
        // A slide cut short leaves the bar on its way, so it is put at its end position by hand.
        _slide?.Kill();
        _ui.m_MusicBar.SetAnchoredPositionX(0f);
        _ui.m_ImgCDCover.Sprite = UIUtlis.GetDefaultCover();
        StopDisc();
        StopEffects();
        Player.OnMusicPlayerStateChanged -= OnPlayerStateChanged;
    }

    /// <summary>The preview itself goes on playing.</summary>
    public void StopDisc()
    {
        _disc?.Kill();
        _roll?.Kill();
        _ui.m_CD.LocalRotation = Quaternion.Identity;
        PlaceName(-_ui.m_MaskNextSongName.Width / 2f);
    }

    public void CollectMusic()
    {
        SaveData.ChangeLikeState(MusicId, true);
        // Saved is read again after the change, so the sound and the mark follow the stored state
        // and not the request.
        Sounds.Instance.Play(Saved.IsLike ? SoundNames.Collet : SoundNames.NormalClick);
        _ui.m_ImgLike.SetValid(Saved.IsLike);
    }

    void StopEffects()
    {
        _ui.m_VFX_CD.StopAndClear();
        _ui.m_CDRing.Stop();
    }

    void OnPlayerStateChanged(MusicPlayer player)
    {
        _ui.m_VFX_CD.StopAndClear();
        if (player.GetPlayingState(MusicId) != MusicPlayer.PlayerState.Playing)
            return;
        // Ends the tweens of an earlier start, so that two never move the disc or the name
        // together.
        StopDisc();
        _ui.m_VFX_CD.Play();
        _ui.m_CDRing.Play();
        _disc = _ui.m_CD.TweenLocalAngles(new Vector3(0f, 0f, -360f), TurnTime).Eased(Ease.Linear).Looped();
        RollName();
    }

    void RollName()
    {
        float mask = _ui.m_MaskNextSongName.Width, name = _ui.m_TxtNexSongName_RectTransform.Width;
        if (name < mask)
            return;
        // Rolls out to the left, then comes in from the right to where it began, so the loop has
        // no jump. With a mask of 300 and a name of 500, x goes from -150 to -650 in 5 s, then
        // from 150 to -150 in 3 s, both at RollSpeed.
        _roll = Tween.Sequence()
            .Then(Tween.To(-mask / 2f, -mask / 2f - name, name / RollSpeed, PlaceName).Eased(Ease.Linear))
            .Then(Tween.To(mask / 2f, -mask / 2f, mask / RollSpeed, PlaceName).Eased(Ease.Linear))
            .Looped();
    }

    void PlaceName(float x) => _ui.m_TxtNexSongName_RectTransform.SetAnchoredPositionX(x);
}
