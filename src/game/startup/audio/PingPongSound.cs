namespace Tonewheel.Startup;

/// <summary>Stretches a short clip to any length by playing its middle forwards and backwards in turn.</summary>
public sealed class PingPongSound : Component
{
    bool _isPlaying;
    float _playingTime;

    public AudioSource AudioSource { get; private set; } = null!;
    public float RangeLeft { get; private set; }
    public float RangeRight { get; private set; }
    public float Pitch { get; private set; } = 1f;
    public float Duration { get; private set; }

    public void Initialize(AudioSource audioSource, float left, float right, float pitch) =>
        (AudioSource, RangeLeft, RangeRight, Pitch) = (audioSource, left, right, pitch);

    /// <param name="duration">Real seconds.</param>
    public void Play(float duration)
    {
        AudioSource.Pitch = Pitch;
        AudioSource.Position = RangeLeft;   // as seconds here, as a fraction when turning
        Duration = duration;
        _playingTime = 0f;
        _isPlaying = true;
        AudioSource.Play();
    }

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        _playingTime += Time.UnscaledDelta;
        if (_playingTime > Duration)
        {
            AudioSource.Stop();
            _isPlaying = false;
        }
        float fraction = AudioSource.Position / AudioSource.Clip!.Length;
        if (AudioSource.Pitch > 0f ? fraction > RangeRight : fraction < RangeLeft)
            AudioSource.Pitch = -AudioSource.Pitch;
    }
}
