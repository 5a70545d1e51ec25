/*
 * Plays the clips of the great and miss labels. A mediator gets its view through
 * OnBuildBindSuccess, which fills Animation and Content; Show and Hide dereference both, so they
 * must come after it.
 */
using Tessel.UI.GenerateCode;

namespace Tonewheel.Screens;

/// <summary>A single word whose clip brings it in and out.</summary>
public abstract class JudgementLabel(string clip) : Component
{
    protected ClipPlayer Animation = null!;
    protected CanvasGroup Content = null!;

    public void Show()
    {
        // Stops a clip still running from the last judgement, so a quick repeat starts over.
        Hide();
        Animation.Play(clip);
    }

    public void Hide()
    {
        Content.Alpha = 0f;
        Animation.Stop();
    }
}

public sealed class GreatItemMediator() : JudgementLabel(ANIM_NAME), IBuildBind<GreatItem>
{
    public const string ANIM_NAME = "UI_Great_Show";

    public void OnBuildBindSuccess(GreatItem ui) => (Animation, Content) = (ui.m_GreatItem_Animation, ui.m_Content);
}

public sealed class MissItemMediator() : JudgementLabel(ANIM_NAME), IBuildBind<MissItem>
{
    public const string ANIM_NAME = "UI_Miss_Show";

    public void OnBuildBindSuccess(MissItem ui) => (Animation, Content) = (ui.m_MissItem_Animation, ui.m_Content);
}
