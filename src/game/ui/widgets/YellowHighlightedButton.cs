/*
 * Shows and hides a button and starts its two ring effects at set moments of the button's own
 * animation. OnCreated has to run first: it adds the events that play the rings to the in and loop
 * clips, then hides the button. From then on Show fires the animator's trigger, and Hide stops the
 * clips and particle systems that LoadComponent gathered.
 */
using Tonewheel.Framework;

namespace Tonewheel.UI;

/// <summary>The main button of the reward pop-ups: it springs in, then beats and sends out two rings.</summary>
public sealed class YellowHighlightedButton : Component
{
    public const string InClip = "HighlightedButton_In";
    public const string LoopClip = "HighlightedButton_Loop";
    public const string PlayTrigger = "TriggerPlay";

    public LayoutElementView View = null!;
    public Animator Animator = null!;
    public AnimatorEventLoader EventLoader = null!;
    public ClipPlayer Ring1 = null!, Ring2 = null!;
    public CanvasGroup Ring1CanvasGroup = null!, Ring2CanvasGroup = null!;
    public MultiImageButton Btn = null!;
    public Label TxtBtn = null!;
    public LayoutElementView AdElement = null!;
    public ParticleSystem[] ParticleSystems = [];
    public ClipPlayer[] Animations = [];

    /// <summary>
    /// Until this has run both arrays are empty, and Hide has no clips or particles to stop.
    /// </summary>
    public void LoadComponent() => (ParticleSystems, Animations) = (GetAllBelow<ParticleSystem>(true), GetAllBelow<ClipPlayer>(true));

    public void Show()
    {
        View.SetValid(true);
        ResetRings();
        // ResetRings touches the transforms alone, so the alpha is cleared here; a ring left
        // visible by the last showing would otherwise appear before its event.
        Ring1CanvasGroup.Alpha = Ring2CanvasGroup.Alpha = 0f;
        Animator.ResetTrigger(PlayTrigger);
        Animator.SetTrigger(PlayTrigger);
    }

    public void Hide()
    {
        View.SetValid(false);
        foreach (var animation in Animations)
            animation.Stop();
        foreach (var particles in ParticleSystems)
            particles.StopAndClear();
        ResetRings();
    }

    public void SetState(bool btnRaycastOn, bool isAd)
    {
        Btn.Enabled = btnRaycastOn;
        AdElement.SetValid(isAd);
    }

    protected override void OnCreated()
    {
        EventLoader = AnimatorEventLoader.BuildBind(Animator);
        var clips = StaticUtlis.GetAnimatorClipsToDic(Animator);
        EventLoader.AddEvent(clips[InClip], 0.55f, () => Ring1.Play());
        EventLoader.AddEvent(clips[InClip], 0.78f, () => Ring2.Play());
        EventLoader.AddEvent(clips[LoopClip], 0.67f, () => Ring1.Play());
        EventLoader.AddEvent(clips[LoopClip], 0.83f, () => Ring2.Play());
        Hide();
    }

    void ResetRings()
    {
        Ring1.Transform.Reset();
        Ring2.Transform.Reset();
    }
}
