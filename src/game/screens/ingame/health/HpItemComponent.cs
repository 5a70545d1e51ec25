/*
 * Shows one heart as alive or broken. IsAlive keeps the last state, so Alive and Broken do nothing
 * when HpBoard repeats it.
 */
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>One heart.</summary>
public sealed class HpItemComponent : Component
{
    public ClipPlayer Animation = null!;
    public CanvasGroup ViewNormal = null!, ViewBroken = null!, ViewBottom = null!;

    public bool IsAlive { get; private set; }

    public void ResetState(bool alive) => Set(alive, broken: alive);

    public void Alive()
    {
        if (!IsAlive)
            Set(alive: true, broken: false);
    }

    public void Broken()
    {
        // HpBoard calls this for each heart beyond Hp on every change; without the guard, hearts
        // already lost would replay the clip.
        if (!IsAlive)
            return;
        Set(alive: false, broken: true);
        Animation.Play();
    }

    public void ShowBottom(bool on) => ViewBottom.SetValid(on);

    void Set(bool alive, bool broken)
    {
        IsAlive = alive;
        Animation.Stop();
        ViewNormal.SetValid(alive);
        ViewBroken.SetValid(broken);
    }
}
