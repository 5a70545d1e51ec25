namespace Tonewheel.Content;

/// <summary>A boss is shown and hidden at a stroke; this covers both moments with a flash, and lets it swell out of the first.</summary>
sealed class BossWarp : Component
{
    const float SwellTime = 0.45f;

    public Renderer Watched = null!;
    public Transform Body = null!;
    public ParticleSystem Flash = null!;

    bool _shown;

    protected override void OnFrame()
    {
        if (_shown == Watched.Enabled)
            return;
        _shown = Watched.Enabled;
        Flash.Play();
        if (!_shown)
            return;
        Body.LocalScale = new Vector3(0.05f);
        Body.TweenScale(Vector3.One, SwellTime).Eased(Ease.OutBack);
    }
}
