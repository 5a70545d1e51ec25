/*
 * Renders an arrangement's notes into one stereo mix. Render first works out two curves for the
 * whole song, the pump that ducks sounds on each kick and the section levels with their filter
 * cutoffs. It then records one track at a time, shapes it with them, and adds it to the mix and to
 * the reverb and echo sends. The effects run once, on the summed sends, and a cold stop is applied
 * last so that it silences them too.
 */
namespace Tonewheel.Composer;

/// <summary>Plays an arrangement through the desk.</summary>
sealed class Mixdown(Arrangement arrangement)
{
    const double LeadLufs = -22;
    const int ControlStep = 32;

    readonly Song _song = arrangement.Song;
    /// <summary>
    /// Seeded from the tempo, so the draws repeat from one render to the next. Recording and
    /// instruments share it, so one more note changes the draws for all that follow.
    /// </summary>
    readonly Random _random = new(arrangement.Song.Tempo);

    public Sound Render()
    {
        Sound mix = new(arrangement.Seconds), toReverb = new(arrangement.Seconds), toEcho = new(arrangement.Seconds);
        float[] pump = Pump();
        var (gains, cutoffs) = Dynamics();
        foreach (var notes in arrangement.Notes.GroupBy(note => note.Track))
        {
            var track = notes.Key;
            // Levelling comes after the ducking but before the section gains; the other way round
            // it would even out the song's rise and fall.
            var sound = Record(track, notes).Shape(i => 1 - track.Duck * pump[i]).Levelled(LeadLufs + track.Level);
            if (track.Role == Role.Harmony)
                Dull(sound, cutoffs);
            sound.Shape(i => gains[i / ControlStep]);
            mix.Add(sound, pan: track.Pan);
            toReverb.Add(sound, gain: track.Reverb);
            toEcho.Add(sound, gain: track.Echo);
        }
        // One step less than a beat, so with 4 steps to a beat the repeats come 3 steps apart and
        // fall between the beats.
        var echoes = Space.Echo(toEcho, _song.StepSeconds * (_song.BeatSteps - 1));
        var room = Space.Reverb(toReverb.Add(echoes, gain: 0.3), _song.Room, bright: 10000);
        mix.Add(room.Add(echoes).Shape(i => 1 - 0.45f * pump[i]));
        var last = arrangement.Sections[^1];
        if (last.Section.StopsAfter > 0)
        {
            // A cold stop: the band and the room go quiet together, as when a sound engineer pulls every fader at once.
            int from = Samples(_song.TimeOf(last.Start + last.Section.StopsAfter));
            mix.Shape(i => i < from ? 1 : (float)Fall((double)(i - from) / Rate, 0.05));
        }
        return mix;
    }

    /// <summary>How the accompaniment's brightness moves from a section's start to its end, in hertz.</summary>
    static (double Dull, double Bright) Brightness(Section section) => section.Kind switch
    {
        SectionKind.Intro => (1100, 6000),
        SectionKind.Verse => (4500, 8000),
        SectionKind.Build when section.Rise == Rise.Sweep => (500, 19000),
        SectionKind.Build => (1800, 16000),
        SectionKind.Break => (2600, 5000),
        SectionKind.Outro => (9000, 2500),
        SectionKind.End => (7000, 700),
        _ => (19000, 19000),
    };

    static void Dull(Sound sound, float[] cutoffs)
    {
        foreach (float[] channel in sound.Channels)
        {
            // A filter carries state from sample to sample, so each channel has its own.
            var filter = new Filter();
            for (int i = 0; i < channel.Length; i++)
            {
                if (i % ControlStep == 0)
                    filter.Tune(cutoffs[i / ControlStep]);
                channel[i] = (float)filter.Low(channel[i]);
            }
        }
    }

    Sound Record(Track track, IEnumerable<Note> notes)
    {
        const int Takes = 3;   // of each note, so that repeats are not identical
        var takes = new Dictionary<(int, int, double, int, int), Sound>();
        var sound = new Sound(arrangement.Seconds);
        foreach (var note in notes)
        {
            double start = _song.TimeOf(note.Step), length = _song.TimeOf(note.End) - start;
            // The gap stops growing at four steps. At a gate of 0.88 and even steps, a 2-step note
            // gives up 0.24 of a step and a 16-step note 0.48, not 1.92.
            double held = length - (1 - track.Gate) * Math.Min(length, 4 * _song.StepSeconds);
            // Notes alike in all of this share up to three takes, each played when first drawn and
            // then reused.
            var key = (note.Pitch, note.Steps, note.Velocity, note.Step % 2, _random.Next(Takes));
            if (!takes.TryGetValue(key, out var take))
                takes[key] = take = track.Instrument.Play(note.Pitch, held, note.Velocity, _random);
            sound.Add(take, start);
        }
        if (track.Chorus > 0)
            Space.Chorus(sound, track.Chorus);
        return sound.HighPass(track.LowCut);
    }

    /// <summary>1 on each kick, back to 0 before the next.</summary>
    float[] Pump()
    {
        var pump = new float[Samples(arrangement.Seconds)];
        int lead = Samples(0.006), recovery = Samples(Math.Min(0.26, 0.55 * 60 / _song.Tempo));
        foreach (var kick in arrangement.Notes.Where(note => note.Track.Role == Role.Kick))
        {
            int at = Samples(_song.TimeOf(kick.Step));
            // The dip opens just ahead of the kick, but not before the song's first sample.
            // Recovery is 0.22 seconds at tempo 150 and stays at 0.26 at 120, where 0.55 of a beat
            // would be 0.275.
            for (int i = Math.Max(-lead, -at); i < recovery; i++)
            {
                double depth = i < 0 ? 1 + (double)i / lead : 0.5 + 0.5 * Math.Cos(Math.PI * i / recovery);
                // The larger value wins where kicks overlap, so the pump does not add up past the
                // stronger one.
                pump[at + i] = Math.Max(pump[at + i], (float)(depth * kick.Velocity));
            }
        }
        return pump;
    }

    (float[] Gains, float[] Cutoffs) Dynamics()
    {
        // The extra entry covers a last, partial block: 100 samples need 4 blocks of 32.
        int count = Samples(arrangement.Seconds) / ControlStep + 1;
        float[] gains = new float[count], cutoffs = new float[count];
        double level = -20, cutoff = 1000;
        for (int i = 0; i < count; i++)
        {
            // Read a little ahead and smoothed, so that a new section's first beat already has its level, without a click.
            double seconds = (double)i * ControlStep / Rate + 0.02;
            double step = (seconds - Song.PreRoll) / _song.StepSeconds;
            // Before the first section the step is negative and nothing matches, so its opening
            // level is used.
            var placed = arrangement.Sections.FindLast(placed => placed.Start <= step) ?? arrangement.Sections[0];
            // The last chord fades over the whole ring, the way a held chord dies in a room.
            double progress = placed.Section.Kind == SectionKind.End
                ? Math.Pow(Ramp(seconds - _song.TimeOf(placed.Start) - 0.4, _song.RingOut - 0.4), 0.8)
                : Ramp(step - placed.Start, placed.End - placed.Start);
            var (dull, bright) = Brightness(placed.Section);
            // Each block closes 6 percent of the remaining distance, so a jump between sections
            // becomes a short glide.
            level += 0.06 * (double.Lerp(placed.From, placed.To, progress) - level);
            cutoff = Glide(cutoff, Glide(dull, bright, progress), 0.06);
            (gains[i], cutoffs[i]) = (Gain(level), (float)cutoff);
        }
        return (gains, cutoffs);
    }
}
