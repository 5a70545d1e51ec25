/*
 * Works on whole sounds at a time. Reverb smears a filtered copy of the input through Diffuse,
 * then sends it round eight delay lines that feed one another. Echo passes delayed sound between
 * left and right. Both return a new wet sound for the caller to mix, while Chorus adds its voice
 * to the sound it is given.
 */
namespace Tonewheel.Composer;

/// <summary>Reverb, echo and chorus.</summary>
static class Space
{
    static readonly int[] RoomLines = [1327, 1637, 1973, 2287, 2663, 3079, 3499, 3947];
    static readonly int[] DiffuserLines = [142, 211, 379, 557];

    /// <summary>The wet signal of a feedback delay network that dies away by 60 dB in the given time.</summary>
    /// <param name="bright">Hz over which the room takes nothing in.</param>
    public static Sound Reverb(Sound dry, double seconds, double bright = 7500)
    {
        var input = dry.Copy().HighPass(280).LowPass(bright);
        for (int side = 0; side < 2; side++)
            foreach (int length in DiffuserLines)
                Diffuse(input.Channels[side], length + side * 23);

        var wet = new Sound(dry.Seconds);
        float[][] lines = [.. RoomLines.Select(length => new float[length])];
        // A line loses its share of the 60 dB on each pass, so long and short lines die away
        // together. With 2 seconds asked for, a 0.05-second line loses 1.5 dB a pass, and 40
        // passes make 60 dB.
        float[] feedback = [.. RoomLines.Select(length => Gain(-60.0 * length / Rate / seconds))];
        var damped = new float[lines.Length];
        for (int i = 0; i < wet.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += damped[n] += 0.68f * (lines[n][i % lines[n].Length] * feedback[n] - damped[n]);
            // Writing waits until every line has been read, because each takes in the full sum.
            // The quarter is 2 / 8 for eight lines, which mixes them without gaining or losing
            // energy; another number of lines needs another divisor.
            for (int n = 0; n < lines.Length; n++)
            {
                float fed = n % 2 == 0 ? input.Left[i] : input.Right[i];
                lines[n][i % lines[n].Length] = damped[(n + 3) % lines.Length] - sum / 4 + fed + 1e-15f;
            }
            wet.Left[i] = (damped[0] - damped[2] + damped[5] - damped[7]) * 0.35f;
            wet.Right[i] = (damped[1] - damped[3] + damped[4] - damped[6]) * 0.35f;
        }
        return wet;
    }

    /// <summary>The repeats alone, bouncing from side to side and growing duller.</summary>
    public static Sound Echo(Sound dry, double seconds, float feedback = 0.45f)
    {
        var wet = new Sound(dry.Seconds);
        var tone = new Filter(3200);
        int delay = Samples(seconds);
        for (int i = delay; i < wet.Length; i++)
        {
            // Without the filter, a centred click of 1 comes back as 1 on the left, 0.67 on the
            // right, then 0.30 on the left.
            wet.Left[i] = (float)tone.Low((dry.Left[i - delay] + dry.Right[i - delay]) / 2 + wet.Right[i - delay] * feedback);
            wet.Right[i] = wet.Left[i - delay] * MathF.Sqrt(feedback);
        }
        return wet.HighPass(300);
    }

    public static void Chorus(Sound sound, float amount)
    {
        for (int side = 0; side < 2; side++)
        {
            float[] channel = sound.Channels[side], dry = [.. channel];
            // The voice lags by 10.8 to 15.2 ms while Sine stays within -1 and 1, so starting at
            // 20 ms keeps both reads inside the array.
            for (int i = Samples(0.02); i < dry.Length; i++)
            {
                double at = i - Rate * (0.013 + 0.0022 * Sine(0.55 * i / Rate + side * 0.5));
                int whole = (int)at;
                channel[i] += amount * float.Lerp(dry[whole], dry[whole + 1], (float)(at - whole));
            }
        }
    }

    static void Diffuse(float[] channel, int length)
    {
        var line = new float[length];
        for (int i = 0; i < channel.Length; i++)
        {
            float delayed = line[i % length], stored = channel[i] + 0.65f * delayed;
            line[i % length] = stored;
            channel[i] = delayed - 0.65f * stored;
        }
    }
}
