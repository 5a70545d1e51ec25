/*
 * Shows one of two buttons after a ride, the next button for a win and replay for a loss, with its
 * sounds and rings. The constructor hooks PlayRing into the clips of both animators, so from then
 * on the running animation itself sends out the rings. Show enables the animator of the chosen
 * button and triggers it; Hide disables that one and clears both layouts and the rings. Show does
 * not hide the other button, so call Hide between two results that differ.
 */
using Tessel.UI.GenerateCode;
using Tonewheel.Framework;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The results' main button, next or replay, which drops in and sends out rings.</summary>
public sealed class ResultButtons
{
    public const string ANIM_TRIGGER_PLAY = "TriggerPlay";
    public const string ANIM_NAME_UI_BTN_NEXT_BOTTOM = "UI_BtnNextBottom";
    public const string GAME_BTN_RETRY_START = "Game_Btn_Retry_Start";
    public const string GAME_BTN_RETRY_LOOP = "Game_Btn_Retry_Loop";

    const float LandingDelay = 0.3f;

    /// <summary>
    /// The moments in each clip at which a ring goes out: three in the start clip and two in the
    /// loop clip.
    /// </summary>
    static readonly (string Clip, float At)[] RingMoments =
    [
        (GAME_BTN_RETRY_START, 0.11f), (GAME_BTN_RETRY_START, 0.556f), (GAME_BTN_RETRY_START, 0.778f),
        (GAME_BTN_RETRY_LOOP, 0.667f), (GAME_BTN_RETRY_LOOP, 0.833f),
    ];

    readonly WinFailPanel _ui;

    // Two sets that take turns, each with a ring of either button.
    readonly (CanvasGroup View, ClipPlayer Animation)[][] _rings;
    Animator? _shown;
    int frameIndex;

    public ResultButtons(WinFailPanel ui)
    {
        _ui = ui;
        _rings =
        [
            [(ui.m_RingEffect2_CanvasGroup, ui.m_RingEffect2_Animation), (ui.m_RingEffect2_CanvasGroup_2, ui.m_RingEffect2_Animation_2)],
            [(ui.m_RingEffect1_CanvasGroup, ui.m_RingEffect1_Animation), (ui.m_RingEffect1_CanvasGroup_2, ui.m_RingEffect1_Animation_2)],
        ];
        AddRingEvents(ui.m_BtnReplay_Animator);
        AddRingEvents(ui.m_BtnVideoNext_Animator);
        // Nothing has been shown yet, so _shown is still null here and Hide has to allow for that.
        Hide();
    }

    public void Show(bool won)
    {
        (won ? _ui.m_BtnVideoNextLayout : _ui.m_BtnReplayLayout).SetValid(true);
        if (won)
            _ui.m_VFX_BtnVideo.Play();
        Sounds.Instance.Play(SoundNames.按钮下落04);
        // The landing sound is queued now but held back by LandingDelay, to follow the sound of
        // the fall.
        Sounds.Instance.Play(SoundNames.按钮落地02, LandingDelay);
        _shown = won ? _ui.m_BtnVideoNext_Animator : _ui.m_BtnReplay_Animator;
        _shown.Enabled = true;
        _shown.SetTrigger(ANIM_TRIGGER_PLAY);
    }

    public void Hide()
    {
        _shown?.Enabled = false;   // or it would go on sending rings from behind the other button
        _ui.m_BtnReplayLayout.SetValid(false);
        _ui.m_BtnVideoNextLayout.SetValid(false);
        _ui.m_BtnGiveUp_LayoutElementView.SetValid(false);
        _ui.m_BtnShare_CanvasGroup.Invalid();
        _ui.m_VFX_BtnVideo.StopAndClear();
        foreach (var (view, animation) in _rings.SelectMany(set => set))
        {
            // Stopping a clip in the middle would leave its ring visible, so the alpha is cleared
            // as well.
            view.Alpha = 0f;
            animation.Stop();
        }
    }

    void AddRingEvents(Animator animator)
    {
        var loader = AnimatorEventLoader.BuildBind(animator, rebuildAnimClip: true);
        var clips = StaticUtlis.GetAnimatorClipsToDic(animator);
        // Both animators need both clips under exactly these names, since a missing one fails at
        // the lookup.
        foreach (var (clip, at) in RingMoments)
            loader.AddEvent(clips[clip], at, PlayRing);
    }

    void PlayRing()
    {
        // Calls 0, 1, 2 and 3 use sets 0, 1, 0 and 1, so a ring that is still spreading is not
        // restarted by the very next one.
        foreach (var (view, animation) in _rings[frameIndex++ % _rings.Length])
        {
            view.Alpha = 0f;
            animation.Play(ANIM_NAME_UI_BTN_NEXT_BOTTOM);
        }
    }
}
