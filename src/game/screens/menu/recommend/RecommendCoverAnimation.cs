/*
 * Turns a song index and a scroll value into the poses, covers and texts of the carousel.
 * OnBuildBindSuccess must run first to make the three cards from the panel's views. While the
 * carousel scrolls, SyncScrollValue sets everything; at rest, PreviewSong puts one song in the
 * centre. Both reach LoadSongInfo, which like the cards skips an id it already holds, so
 * ClearCache is needed before changed data can appear.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Places the carousel's three cards, and fades the song's texts, for a scroll value.</summary>
public sealed class RecommendCoverAnimation : Component, IBuildBind<RecommendSubPanel>
{
    /// <summary>The scroll from one song to the next.</summary>
    public const float CoverScrollSize = 700f;

    const int NameAndSingerText = 1000010;

    RecommendSubPanel _ui = null!;
    RecommendCover _coverCurrent = null!, _coverNext = null!, _coverLast = null!;
    string? nameMusicId;

    /// <summary>
    /// The remainder keeps the sign of the dividend, so with 5 songs -1 gives -1 and is lifted to
    /// 4, while 5 gives 0. A count of 0 throws.
    /// </summary>
    public static int CalculateIndex(int index, int count) => index % count is var rest && rest < 0 ? rest + count : rest;

    public void OnBuildBindSuccess(RecommendSubPanel view)
    {
        _ui = view;
        _coverNext = AddCover(view.m_CoverNext, view.m_ImgSong, view.m_StateLoading);
        _coverCurrent = AddCover(view.m_CoverCur, view.m_ImgSong_2, view.m_StateLoading_2);
        _coverLast = AddCover(view.m_CoverLast, view.m_ImgSong_3, view.m_StateLoading_3);
    }

    /// <summary>Shows one song at rest.</summary>
    public void PreviewSong(string musicId)
    {
        _coverCurrent.LoadCover(musicId);
        _coverNext.Hide();
        _coverLast.Hide();
        _coverCurrent.Show();
        LoadSongInfo(musicId);
        _ui.m_NameInfo.Valid();
        _ui.m_GradeInfo.Valid();
    }

    public void SyncScrollValue(int index, float scrollValue, List<MusicInfo> infos)
    {
        // The cast cuts towards zero and the remainder keeps the sign, so the two agree in both
        // directions: 350 gives the same centre and 0.5, -350 the same centre and -0.5, and 700
        // the next centre and 0.
        int centre = index + (int)(scrollValue / CoverScrollSize);
        float process = scrollValue % CoverScrollSize / CoverScrollSize;

        _coverNext.LoadCover(IdAt(centre + 1));
        _coverCurrent.LoadCover(IdAt(centre));
        _coverLast.LoadCover(IdAt(centre - 1));
        _coverNext.NextMoving(process);
        _coverCurrent.CurrentMoving(process);
        _coverLast.LastMoving(process);

        // The texts change over at half a song, where they have faded out.
        LoadSongInfo(IdAt(centre + Maths.RoundToInt(process)));
        // Set after LoadSongInfo, which calls Valid on the name group. A process of 0.25 gives an
        // alpha of 0.5, and 0.5 gives 0.
        _ui.m_NameInfo.Alpha = _ui.m_GradeInfo.Alpha = MathF.Abs(1f - 2f * MathF.Abs(process));

        string IdAt(int place) => infos[CalculateIndex(place, infos.Count)].musicId;
    }

    /// <summary>Forgets the texts too: the song's best score may have changed by the next showing.</summary>
    public void ClearCache()
    {
        _coverNext.ClearCache();
        _coverCurrent.ClearCache();
        _coverLast.ClearCache();
        nameMusicId = null;
    }

    static RecommendCover AddCover(CanvasGroup card, Image image, RectTransform loading)
    {
        var cover = card.SceneObject.Add<RecommendCover>();
        cover.Bind(card, image, loading);
        return cover;
    }

    void LoadSongInfo(string musicId)
    {
        if (musicId == nameMusicId)
            return;
        nameMusicId = musicId;
        var song = MusicCenter.Instance.GetMusicInfo(musicId);
        var saved = SaveData.FindMusicData(musicId);
        _ui.m_NameInfo.Valid();
        _ui.m_TxtSongName_TextLabel.Text = Texts.Format(NameAndSingerText, song.musicName, song.singerName);
        _ui.m_TxtScore.Text = Texts.Number(saved.Score);
        _ui.m_Grade_CanvasGroup.SetValid(saved.FinishTime > 0);
        if (saved.FinishTime > 0)
            _ui.m_Grade_Image.Sprite = UIUtlis.GetGradeIcon(saved.TpRatio);
    }
}
