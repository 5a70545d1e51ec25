namespace Tonewheel.Composer;

/// <summary>Detuned oscillators through a low-pass filter with an envelope. Times are in seconds.</summary>
sealed record Synth(Wave Wave) : Instrument
{
    const int ControlStep = 16;

    public int Unison { get; init; } = 1;
    /// <summary>Of the outermost oscillators, in cents.</summary>
    public double Detune { get; init; } = 10;
    public double Spread { get; init; } = 0.7;
    /// <summary>A clean sine on the fundamental, past the filter and the drive.</summary>
    public double Sub { get; init; }
    public double Cutoff { get; init; } = 4000;
    public double Resonance { get; init; } = 0.8;
    /// <summary>Octaves above the cutoff from which the filter falls.</summary>
    public double Sweep { get; init; }
    public double SweepTime { get; init; } = 0.12;
    /// <summary>How often a second the filter opens by three octaves.</summary>
    public double Wobble { get; init; }
    public bool Steep { get; init; }
    /// <summary>Opens each note from "oo" to "ah".</summary>
    public bool Sings { get; init; }
    public double Drive { get; init; }
    public double Attack { get; init; } = 0.002;
    public double Decay { get; init; } = 0.2;
    public double Sustain { get; init; } = 0.65;
    public double Release { get; init; } = 0.08;
    /// <summary>In semitones; it sets in only on held notes.</summary>
    public double Vibrato { get; init; }
    /// <summary>Semitones below the note from which it slides in.</summary>
    public double Scoop { get; init; }
    /// <summary>A puff of noise on the attack, which lets the note speak in a full mix.</summary>
    public double Chiff { get; init; }

    public override Sound Play(double pitch, double seconds, double velocity, Random random)
    {
        var sound = Oscillate(pitch, seconds + Release, random);
        double hertz = Hertz(pitch);
        foreach (float[] channel in sound.Channels)
            Colour(channel, hertz, velocity);
        if (Chiff > 0)
            sound.Add(Drums.Chiff(random), gain: Chiff);
        return sound.Shape(i => (float)(velocity * Envelope((double)i / Rate, seconds)));
    }

    double Envelope(double time, double held)
    {
        double release = 1 - Ramp(time - held, Release);
        return Ramp(time, Attack) * (Sustain + (1 - Sustain) * Fall(time, Decay)) * release * release;
    }

    Sound Oscillate(double pitch, double seconds, Random random)
    {
        var sound = new Sound(seconds);
        float[] table = Wave.TableFor(Hertz(pitch));
        for (int voice = 0; voice < Unison; voice++)
        {
            double place = Unison == 1 ? 0 : 2.0 * voice / (Unison - 1) - 1;
            // Sharp and flat voices go to both sides, or one ear would hear the note out of tune.
            double pan = place * Spread * (Math.Min(voice, Unison - 1 - voice) % 2 == 0 ? 1 : -1);
            double level = (Unison > 2 && place != 0 ? 0.65 : 1) / Math.Sqrt(Unison);
            double left = level * Math.Sqrt(1 - pan), right = level * Math.Sqrt(1 + pan);
            double phase = place == 0 ? 0 : random.NextDouble(), step = 0;
            double tuned = pitch + place * (0.5 + 0.5 * Math.Abs(place)) * Detune / 100;
            for (int i = 0; i < sound.Length; i++)
            {
                if (i % ControlStep == 0)
                {
                    double time = (double)i / Rate;
                    step = Hertz(tuned + Vibrato * Ramp(time - 0.18, 0.25) * Sine(5.6 * time) - Scoop * Fall(time, 0.022)) / Rate;
                }
                double value = Wave.Read(table, phase);
                sound.Left[i] += (float)(value * left);
                sound.Right[i] += (float)(value * right);
                phase += step;
                if (phase >= 1)
                    phase -= 1;
            }
        }
        return sound;
    }

    void Colour(float[] channel, double hertz, double velocity)
    {
        Filter first = new(), second = new(), throat = new(), mouth = new();
        // Detuned oscillators beat, so their own fundamental is taken out where the sub supplies a steady one.
        var thinner = Sub > 0 && Unison > 1 ? new Filter(hertz * 2) : null;
        for (int i = 0; i < channel.Length; i++)
        {
            double time = (double)i / Rate;
            if (i % ControlStep == 0)
            {
                double octaves = Sweep * velocity * Fall(time, SweepTime) + 1.5 * (1 - Math.Cos(Math.Tau * Wobble * time));
                double cutoff = Math.Min(Cutoff * Math.Pow(2, octaves), 15000);
                first.Tune(cutoff, Resonance);
                if (Steep)
                    second.Tune(cutoff);
                if (Sings)
                {
                    throat.Tune(Glide(420, 820, time / 0.07), 3);
                    mouth.Tune(Glide(900, 1500, time / 0.09), 5);
                }
            }
            double value = first.Low(thinner?.High(channel[i]) ?? channel[i]);
            if (Steep)
                value = second.Low(value);
            if (Sings)
                value = 0.45 * value + throat.Band(value) + 1.3 * mouth.Band(value);
            if (Drive > 0)
                value = Math.Tanh(value * Drive) * 0.7;
            channel[i] = (float)(Sub > 0 ? value + Sub * Sine(hertz * time) : value);
        }
    }
}
