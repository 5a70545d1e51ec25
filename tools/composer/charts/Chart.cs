namespace Tonewheel.Composer;

/// <summary>The rider's notes, derived from the marks on a song's tune. Times are whole milliseconds.</summary>
sealed class Chart
{
    const int LeadIn = 2500;
    const int RunOut = 2000;         // of the song after the last note, which the level needs
    const int TurnGap = 700;         // lights this far apart change lane
    const int RampGap = 1000;        // a light with nothing after it for longer than this becomes a ramp
    const int RampLength = 500;
    const int ClimaxJumpReach = 715; // to either side of a drop's start and end
    const int ShortestHold = 600, LongestHold = 1400;
    const int Landing = 200;         // on the ground between a jump and what follows
    const int MostLightsLost = 3;    // to open one lane change

    const string Light = "light", Heavy = "heavy";

    readonly Arrangement _arrangement;
    readonly ILookup<int, Note> _strokes;   // the kicks and snares that are struck hard, by step
    readonly List<Entry> _entries = [];
    readonly List<(int From, int To)> _jumps = [];

    public Chart(Arrangement arrangement)
    {
        _arrangement = arrangement;
        _strokes = arrangement.Notes.Where(note => note.Track.Role is Role.Kick or Role.Snare && note.Velocity > 0.5)
            .ToLookup(note => note.Step);
        foreach (var drop in arrangement.Drops)
        {
            AddClimaxJump(drop.Start, "startHigh");
            AddClimaxJump(drop.End, "endHigh");
        }
        var tune = Calmer(arrangement.Notes.Where(note => note.Mark != Mark.None && TimeOf(note.Step) >= LeadIn)
            .OrderBy(note => note.Step).ToList());
        foreach (var (note, next) in tune.Zip(tune.Skip(1)))
            AddNote(note, TimeOf(next.Step));
        int last = TimeOf(tune[^1].Step);
        AddDrumLights(last);
        Add(new Entry(last, Heavy));

        for (int count = 1; count <= MostLightsLost && TurnsAMinute < arrangement.Song.Turns;)
            if (!BreakLongestRun(count))
                count++;
        AccentBreaths();
        // The game drops a chart's last light.
        Add(new Entry(last, Light));
    }

    public int GroundLights => Lights.Count(light => !InAir(light.Time));

    /// <summary>Seconds: the song may end no sooner.</summary>
    public double ShortestSong => (_entries.Max(entry => entry.Time) + RunOut) / 1000.0;

    public double TurnsAMinute =>
        Lights.Zip(Lights.Skip(1)).Count(pair => pair.Second.Time - pair.First.Time >= TurnGap) * 60 / _arrangement.Seconds;

    IEnumerable<Entry> Lights => _entries.SkipLast(1).Where(entry => entry is { Key: Light, IsRamp: false });

    public string ToJson() =>
        $"[\n{string.Join(",\n", _entries.Select(entry => $$"""  {"time": {{entry.Time}}, "presskey": "{{entry.Key}}"}"""))}\n]\n";

    int TimeOf(int step) => (int)Math.Round(_arrangement.Song.TimeOf(step) * 1000);

    bool InDrop(int time) => _arrangement.Drops.Any(drop => time >= TimeOf(drop.Start) && time < TimeOf(drop.End));

    bool InAir(int time) => _jumps.Exists(jump => time > jump.From && time < jump.To + 100);

    void Add(Entry entry) => _entries.Insert(_entries.FindLastIndex(other => other.Time <= entry.Time) + 1, entry);

    void AddClimaxJump(int step, string key)
    {
        Add(new Entry(TimeOf(step), key));
        _jumps.Add((TimeOf(step) - ClimaxJumpReach, TimeOf(step) + ClimaxJumpReach));
    }

    /// <summary>A jump or ramp with no room for it stays an ordinary light.</summary>
    void AddNote(Note note, int nextTime)
    {
        int time = TimeOf(note.Step), hold = Math.Min(LongestHold, Math.Min(TimeOf(note.End), nextTime - Landing) - time);
        if (_entries.Exists(entry => entry.Time == time))
            return;
        if (note.Mark == Mark.Jump && hold >= ShortestHold && TryJump(time, time + hold))
        {
            Add(new Entry(time, "startLong"));
            Add(new Entry(time + hold, "endLong"));
            return;
        }
        bool isRamp = note.Mark == Mark.Ramp && nextTime - time > RampGap && TryJump(time, time + RampLength);
        Add(new Entry(time, note.Mark == Mark.Accent || !isRamp && IsDropAccent(note) ? Heavy : Light, note.Steps, isRamp));
    }

    /// <summary>
    /// Verses and breaks are charted on their beats and their longer notes, leaving out a short note between beats that comes
    /// within a beat of the one before and of the one after: the road saves its busiest stretches for the drops, and opens no
    /// long breath where the tune has none.
    /// </summary>
    List<Note> Calmer(List<Note> tune)
    {
        int beat = _arrangement.Song.BeatSteps;
        var calm = _arrangement.Sections.Where(placed => placed.Section.Kind is SectionKind.Verse or SectionKind.Break).ToList();
        var kept = new List<Note>();
        foreach (var (i, note) in tune.Index())
        {
            bool passing = note.Mark == Mark.Light && note.Steps < beat && note.Step % beat != 0
                && kept.Count > 0 && note.Step - kept[^1].Step < beat
                && i + 1 < tune.Count && tune[i + 1].Step - kept[^1].Step <= 2 * beat;
            if (!passing || !calm.Exists(placed => note.Step >= placed.Start && note.Step < placed.End))
                kept.Add(note);
        }
        return kept;
    }

    /// <summary>
    /// In a drop the drums take the beats where the tune holds or rests, so that the road is as busy as the music: a light on
    /// a kick, a heavy tone on a snare or a clap, the drop's accents.
    /// </summary>
    void AddDrumLights(int before)
    {
        var song = _arrangement.Song;
        int clear = (int)(song.StepSeconds * 1000 * 1.5);   // ms: a tune note a step away keeps its beat
        foreach (var drop in _arrangement.Drops)
            for (int step = drop.Start + song.BeatSteps; step < drop.End; step += song.BeatSteps)
            {
                int time = TimeOf(step);
                var stroke = _strokes[step].MinBy(note => note.Track.Role == Role.Kick);
                if (stroke is null || time >= before || _entries.Exists(entry => Math.Abs(entry.Time - time) <= clear)
                    || _jumps.Exists(jump => time > jump.From - Landing && time < jump.To + Landing))
                    continue;
                Add(new Entry(time, stroke.Track.Role == Role.Snare ? Heavy : Light, song.BeatSteps));
            }
    }

    /// <summary>A note of a drop that lands with the snare in the second bar of a phrase is an accent that the rider should feel.</summary>
    bool IsDropAccent(Note note)
    {
        int bar = _arrangement.Song.BarSteps;
        return InDrop(TimeOf(note.Step)) && note.Step % (2 * bar) >= bar
            && _strokes[note.Step].Any(stroke => stroke.Track.Role == Role.Snare);
    }

    bool TryJump(int from, int to)
    {
        if (_jumps.Exists(jump => from < jump.To + Landing && jump.From < to + Landing))
            return false;
        _jumps.Add((from, to));
        return true;
    }

    /// <summary>
    /// Opens a lane change in the middle of a long run: a few of its lights give way to one heavy tone. A drop's runs go first,
    /// where the music hits hardest.
    /// </summary>
    bool BreakLongestRun(int count)
    {
        var lights = Lights.ToList();
        bool Joined(int i) => i >= 0 && i + 1 < lights.Count && lights[i + 1].Time - lights[i].Time < TurnGap;
        int RunUpTo(int i) => Joined(i - 1) ? 1 + RunUpTo(i - 1) : 0;
        int RunFrom(int i) => Joined(i) ? 1 + RunFrom(i + 1) : 0;

        var best = Enumerable.Range(1, lights.Count - count - 1)
            .Where(i => RunUpTo(i) > 0 && RunFrom(i) >= count && !InAir(lights[i + count].Time))
            .Where(i => lights[i + count].Time - lights[i - 1].Time >= TurnGap)
            .OrderByDescending(i => (InDrop(lights[i].Time), 2 * Math.Min(RunUpTo(i), RunFrom(i + count - 1)) + lights[i].Steps))
            .Select(i => lights.GetRange(i, count))
            .FirstOrDefault();
        if (best is null)
            return false;
        _entries.RemoveAll(best.Contains);
        Add(best.MaxBy(light => light.Steps)! with { Key = Heavy });
        return true;
    }

    /// <summary>
    /// Puts a heavy tone on the drum stroke in a breath: in every long one, so that no light turns into a ramp by accident,
    /// and in a drop's short ones too, where the rider takes it while changing lane.
    /// </summary>
    void AccentBreaths()
    {
        for (int i = 0; i < _entries.Count - 1; i++)
        {
            var (entry, next) = (_entries[i], _entries[i + 1]);
            int gap = next.Time - entry.Time;
            if (entry is not { Key: Light, IsRamp: false } || gap <= (InDrop(entry.Time) ? TurnGap : RampGap))
                continue;
            int from = entry.Time + Landing, to = Math.Min(entry.Time + RampGap, next.Time - Landing);
            var weakest = gap > RampGap ? Role.Percussion : Role.Snare;
            var stroke = _arrangement.Notes
                .Where(note => note.Track.Role <= weakest && note.Velocity > 0.5)
                .Where(note => TimeOf(note.Step) >= from && TimeOf(note.Step) <= to)
                .MinBy(note => (note.Track.Role == Role.Percussion, Math.Abs(2 * TimeOf(note.Step) - entry.Time - next.Time)));
            if (stroke is not null)
                Add(new Entry(TimeOf(stroke.Step), Heavy));
            else if (gap > RampGap)
                _entries[i] = entry with { Key = Heavy };
        }
    }

    sealed record Entry(int Time, string Key, int Steps = 0, bool IsRamp = false);
}
