/*
 * Builds a row of bars from a template and scales them each frame to the spectrum of an audio
 * source. CreateBar runs through Initialize or, with PlayOnAwake, from OnCreated, and reads the
 * count, spacing and padding set by then. Open and Close flip IsOn, by which OnLateFrame either
 * drives both halves from the source or lets the bars sink to MinHeight. A subclass says how a bar
 * takes its colour.
 */
namespace Tonewheel.Screens;

/// <summary>
/// A row of bars that dance to a source: the left half to the bass of its first channel, the right half to the treble of its
/// second. Heights are vertical scales of the bar template.
/// </summary>
public class MusicView<T> : Component where T : Component
{
    public AudioSource? AudioSource;

    /// <summary>The number of spectrum bins read from each channel.</summary>
    public int Channel = 1024;

    public FftWindow FFTMethod = FftWindow.Blackman;
    public SceneObject Bar = null!;
    public int BarCount = 128;
    public Gradient Gradient = Gradient.Of(Color.White, Color.White);
    public float MinHeight = 1f;
    public bool isLimitHeight;
    public float MaxHeight = 500f;
    public float Level = 4f;
    public float UpSpeed = 30f, DownSpeed = 3f;
    public float BassSensibility = 60f, BassHeight = 1.5f;
    /// <summary>
    /// Bar i of a half reads bin offset + scale * i. With 50 bars the treble half reads bins 40 to
    /// 112, and Channel must be greater than the highest bin read.
    /// </summary>
    public int BassHorizontalScale = 1, BassOffset = 10;
    public float TrebleSensibility = 120f, TrebleHeight = 1.35f;
    public int TrebleHorizontalScale = 3, TrebleOffset = 40;
    public int BarWidth = 1;
    public float BarSpacing, PaddingLeft;
    public T[] Bars = [];
    public bool IsOn;
    public bool PlayOnAwake;

    [Transient] float[] _bins = [];

    public void Initialize() => CreateBar();

    public void Open() => IsOn = true;

    public void Close() => IsOn = false;

    public int GetHalfBarCount() => BarCount / 2;

    public void RefreshColor()
    {
        for (int i = 0; i < Bars.Length; i++)
            OnInitBarColor(Gradient.Evaluate(i / (float)BarCount), Bars[i]);
    }

    protected virtual void OnInitBarColor(Color color, T bar) { }

    protected override void OnCreated()
    {
        if (!PlayOnAwake)
            return;
        CreateBar();
        Open();
    }

    protected override void OnLateFrame()
    {
        // Without a living source even the sinking stops, so the bars keep the height they had.
        if (Bars.Length == 0 || !AudioSource.IsAlive())
            return;
        if (!IsOn)
        {
            foreach (var bar in Bars)
                SetHeight(bar, Sunk(bar.Transform.LocalScale.Y));
            return;
        }

        if (_bins.Length != Channel)
            _bins = new float[Channel];
        AudioSource.GetSpectrum(_bins, 0, FFTMethod);
        // With the default fields the bass gain is 60 * 1.5 * 4 = 360.
        DriveHalf(0, BassOffset, BassHorizontalScale, BassSensibility * BassHeight * Level);
        // Both channels share _bins, so the bass half has to be done before this read overwrites
        // it.
        AudioSource.GetSpectrum(_bins, 1, FFTMethod);
        DriveHalf(GetHalfBarCount(), TrebleOffset, TrebleHorizontalScale, TrebleSensibility * TrebleHeight * Level);
    }

    static void SetHeight(T bar, float height) => bar.Transform.LocalScale = bar.Transform.LocalScale.WithY(height);

    void CreateBar()
    {
        Bars = new T[BarCount];
        for (int i = 0; i < BarCount; i++)
        {
            Bars[i] = Bar.Instantiate(Transform).Get<T>()!;
            Bars[i].Transform.LocalPosition = new Vector3(BarSpacing * (i - GetHalfBarCount()) + PaddingLeft, 0f, 0f);
            Bars[i].Transform.LocalScale = new Vector3(BarWidth, MinHeight, 0f);
        }

        RefreshColor();
        // Switched off only after the copies have been made from it.
        Bar.SetActive(false);
    }

    void DriveHalf(int firstBar, int firstBin, int stride, float gain)
    {
        for (int i = 0; i < GetHalfBarCount(); i++)
        {
            float target = _bins[firstBin + stride * i] * gain, height = Bars[firstBar + i].Transform.LocalScale.Y;
            // At 0.02 s a frame the rise covers 0.6 of the gap, so a bar at 10 with a target of 20
            // goes to 16. A target below the present height is not followed; the bar sinks towards
            // MinHeight at DownSpeed instead.
            float risen = Maths.Lerp(height, isLimitHeight ? Maths.Clamp(target, 0f, MaxHeight) : target, Time.Delta * UpSpeed);
            SetHeight(Bars[firstBar + i], risen >= height ? risen : Sunk(height));
        }
    }

    float Sunk(float height) => Maths.Lerp(height, MinHeight, Time.Delta * DownSpeed);
}

public sealed class MusicViewImageBar : MusicView<Image>
{
    protected override void OnInitBarColor(Color color, Image bar) => bar.Color = color;
}
