/*
 * Plays the results in two stages. Play resets the views and slides all rows in from both sides;
 * when the coin row arrives, StartProgressRun counts every row up and either stamps the grade for
 * a win or runs the percentage for a loss. The tweens are collected by Run and the closing timer
 * is kept in _end, so that Stop can end everything in mid-run. Play does not end an earlier run,
 * so call Stop before playing again.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;
using Tonewheel.Ride;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The results' rows, which slide in and count up, and the grade or the share of the song above them.</summary>
sealed class ResultTally
{
    const float ANIM_TIME_MIN = 0.5f;
    const float ANIM_TIME_MAX = 1f;
    const float SlideTime = 0.5f;
    const float StampTime = 0.3f;
    const float StampScale = 10f;
    const float LightTime = 0.5f;

    readonly WinFailPanel _ui;
    readonly Row[] _rows;
    readonly List<Tween> _tweens = [];
    WaitTimeActionInstance? _end;

    /// <summary>
    /// Build this while the rows stand in their places, because each Row reads its Home position
    /// here.
    /// </summary>
    public ResultTally(WinFailPanel ui)
    {
        _ui = ui;
        _rows =
        [
            new(ui.m_perfectbg, ui.m_TxtPerfectScore, Side: -1f, Delay: 0f, result => result.PerfectNum),
            new(ui.m_greatbg, ui.m_TxtGreatScore, Side: -1f, Delay: 0.1f, result => result.GreatNum),
            new(ui.m_missbg, ui.m_TxtMIssScore, Side: -1f, Delay: 0.2f, result => result.MissNum),
            new(ui.m_expbg, ui.m_TxtExpNum, Side: 1f, Delay: 0f, result => result.ExpNum),
            new(ui.m_coinbg, ui.m_TxtCoinNum, Side: 1f, Delay: 0.1f, result => result.CoinNum),
            new(ui.m_scorebg, ui.m_TxtScoreNum, Side: 1f, Delay: 0.2f, result => result.Score),
        ];
    }

    public void Play(WinFailData result, Action done)
    {
        StatusInit(result);
        foreach (var row in _rows)
        {
            row.Value.Text = "0";
            row.Node.AnchoredPosition = row.Home.WithX(row.Side * _ui.m_main.Width);
            var slide = Run(row.Node.TweenAnchoredPosition(row.Home, SlideTime).Eased(Ease.OutCirc).Delayed(row.Delay));
            // One row alone starts the counting, so it starts once. The coin row lands at 0.1 +
            // 0.5 = 0.6 s, while the score row still slides until 0.7 s.
            if (row.Node == _ui.m_coinbg)
                slide.OnDone(() => StartProgressRun(result, done));
        }
    }

    public void Stop()
    {
        // Without this, done would still be called after the results were stopped.
        _end?.ClearAction();
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }

    void StatusInit(WinFailData result)
    {
        bool won = result.GameWinFlag;
        // The grade stays at scale zero while the rows slide in, until StampGrade blows it up and
        // drops it.
        _ui.m_ImgGrade_RectTransform.LocalScale = Vector3.Zero;
        _ui.m_ImgGrade_CanvasGroup.SetValid(won);
        _ui.m_Circle.SetValid(!won);
        _ui.m_TxtPercentNum2_CanvasGroup.SetValid(!won);
        _ui.m_ImgUnFinish.Invalid();
        _ui.m_ImgNewRecord.Invalid();
        _ui.m_ImgBgLight_CanvasGroup.Alpha = won ? 0f : 1f;
        if (won)
            _ui.m_ImgGrade_Image.Sprite = UIUtlis.GetGradeIcon(result.TpRatio);
        ShowPercent(0f);
    }

    void StartProgressRun(WinFailData result, Action done)
    {
        // A larger share of the song counts for longer: 0 percent takes 0.5 s, 40 percent 0.7 s
        // and 100 percent 1 s.
        float duration = Maths.Lerp(ANIM_TIME_MIN, ANIM_TIME_MAX, result.PercentNum / 100f);
        if (result.GameWinFlag)
            StampGrade();
        else
            Run(Tween.To(0f, result.PercentNum, duration, ShowPercent).Eased(Ease.Linear).OnDone(_ui.m_ImgUnFinish.Valid));

        foreach (var row in _rows)
            Run(Tween.To(0f, row.Total(result), duration, value => Count(row.Value, value)));
        Sounds.Instance.PlayPingPongSound(SoundNames.分数结算, duration);
        // Runs as long as the counts do and calls done at their end. The grade's stamp and light
        // take 0.3 + 0.5 = 0.8 s of their own and are not waited for.
        _end = TimerManager.Instance.WaitUpdateTimeToDo(duration, done);
    }

    void StampGrade()
    {
        _ui.m_ImgGrade_RectTransform.LocalScale = new Vector3(StampScale);
        Run(Tween.Sequence()
            .Then(_ui.m_ImgGrade_RectTransform.TweenScale(Vector3.One, StampTime).Eased(Ease.InCirc))
            .Then(_ui.m_ImgBgLight_CanvasGroup.TweenAlpha(1f, LightTime)));
    }

    void ShowPercent(float percent)
    {
        // The text drops the fraction but the ring keeps it: 45.9 reads 45% and fills 0.459.
        _ui.m_TxtPercentNum2_TextLabel.Text = Texts.Number((int)percent) + "%";
        _ui.m_circle1.FillAmount = percent / 100f;
    }

    void Count(Label label, float value)
    {
        string text = Texts.Number((int)value);
        // Plays only when the number shown changes, not on each step of the tween: going from 3.2
        // to 3.9 is silent, and reaching 4 sounds.
        if (label == _ui.m_TxtCoinNum && label.Text != text)
            Sounds.Instance.Play(SoundNames.GetCoin);
        label.Text = text;
    }

    Tween Run(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    sealed record Row(RectTransform Node, Label Value, float Side, float Delay, Func<WinFailData, int> Total)
    {
        // Taken once: a panel closed in mid-slide leaves its rows anywhere.
        public Vector2 Home { get; } = Node.AnchoredPosition;
    }
}
