/*
 * Scales a set of bars each late frame from the spectrum of an audio source. Bind supplies bars
 * and source, and Play and Stop flip the switch that OnLateFrame reads. While on, the first half
 * of the bars follows low bins of channel 0 and the second half higher bins of channel 1, each
 * through Drive. While off, every bar eases down to MinHeight.
 */
namespace Tonewheel.Level;

public interface IMusicBar
{
    /// <summary>The bar's height is the y.</summary>
    Vector3 GetBarScale();

    void OnApplyScale(Vector3 scale);
}

/// <summary>Makes bars jump with a song's spectrum: half with the left channel's bass, half with the right's treble.</summary>
public class MusicBarController<T> : Component where T : Component, IMusicBar
{
    public AudioSource? AudioSource;

    /// <summary>Bins in each channel's spectrum.</summary>
    public int Channel = 1024;
    public FftWindow FFTMethod = FftWindow.Blackman;
    public float MinHeight = 1f;
    public bool IsLimitHeight;
    public float MaxHeight = 500f;
    public float Level = 4f;
    public float UpSpeed = 30f;
    public float DownSpeed = 3f;
    public float BassSensibility = 60f;
    public float BassHeight = 1.5f;
    public int BassHorizontalScale = 1;
    public int BassOffset = 10;
    public float TrebleSensibility = 120f;
    public float TrebleHeight = 1.35f;
    public int TrebleHorizontalScale = 3;
    public int TrebleOffset = 40;
    public bool IsOn;
    public T[] Bars = [];

    float[] _left = [];
    float[] _right = [];

    public int BarCount => Bars.Length;

    /// <summary>
    /// Rounds down, so with an odd count such as 61 each half has 30 and the last bar is not
    /// driven.
    /// </summary>
    public int GetHalfBarCount() => BarCount / 2;

    public void Bind(T[] bars, AudioSource? audioSource) => (Bars, AudioSource) = (bars, audioSource);

    public void Play() => IsOn = true;

    public void Stop() => IsOn = false;

    protected override void OnLateFrame()
    {
        if (!AudioSource.IsAlive() || BarCount == 0)
            return;

        if (!IsOn)
        {
            foreach (T bar in Bars)
                bar.Transform.LocalScale = bar.Transform.LocalScale.WithY(Sunk(bar.Transform.LocalScale.Y));
            return;
        }

        // Buffers are reallocated only when Channel changes, not every frame.
        if (_left.Length != Channel)
            (_left, _right) = (new float[Channel], new float[Channel]);
        AudioSource.GetSpectrum(_left, 0, FFTMethod);
        AudioSource.GetSpectrum(_right, 1, FFTMethod);

        int half = GetHalfBarCount();
        for (int i = 0; i < half; i++)
        {
            // Offset is the first bin and the horizontal scale the step per bar. With 60 bars the
            // defaults read bins 10 to 39 here and 40 to 127 below; the highest index must stay
            // under Channel. The default factors multiply to 360 for bass and 648 for treble.
            Drive(Bars[i], _left[BassOffset + i * BassHorizontalScale] * BassSensibility * BassHeight * Level);
            Drive(Bars[half + i], _right[TrebleOffset + i * TrebleHorizontalScale] * TrebleSensibility * TrebleHeight * Level);
        }
    }

    /// <summary>Up towards the target, but down towards the minimum.</summary>
    internal void Drive(T bar, float target)
    {
        Vector3 scale = bar.GetBarScale();
        // At 60 frames a second the default step is 0.5: from height 2, a target of 10 gives 6,
        // which is kept. A target of 1 gives 1.5, which is lower, so the bar sinks at the slower
        // DownSpeed instead, to 1.95.
        float risen = Maths.Lerp(scale.Y, IsLimitHeight ? Maths.Clamp(target, 0, MaxHeight) : target, Time.Delta * UpSpeed);
        bar.OnApplyScale(scale.WithY(risen >= scale.Y ? risen : Sunk(scale.Y)));
    }

    float Sunk(float height) => Maths.Lerp(height, MinHeight, Time.Delta * DownSpeed);
}
