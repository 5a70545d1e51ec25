using Tonewheel.Composer;

if (args is ["measure", var folder, .. var ids])
    return Review.Run(folder, ids);

string[] known = ["all", "charts", "sounds", .. SongList.All.Select(song => song.Id)];
if (args is not [var assets, _, ..] || args.Skip(1).Except(known).Any())
{
    Console.Error.WriteLine($"usage: composer ASSETS_FOLDER WHAT...\nwhere WHAT is one of: {string.Join(", ", known)}\n   or: composer measure ASSETS_FOLDER [SONG...]\n{Review.Legend}");
    return 2;
}

bool Wanted(string what) => args.Skip(1).Any(argument => argument == what || argument == "all");
string Target(string folder, string file) => Path.Combine(Directory.CreateDirectory(Path.Combine(assets, folder)).FullName, file);

File.WriteAllText(Target("", "songs.json"), SongList.ToJson());
foreach (var song in SongList.All.Where(song => Wanted(song.Id) || Wanted("charts")))
{
    var arrangement = new Arrangement(song);
    var chart = new Chart(arrangement);
    File.WriteAllText(Target("charts", $"{song.Id}.json"), chart.ToJson());
    if (Wanted(song.Id))
        Master(arrangement, chart, Target("songs", $"{song.Id}.ogg"));
    Console.WriteLine(
        $"{song.Id,-14} {arrangement.Seconds,4:0} s {chart.GroundLights,4} ground lights {chart.TurnsAMinute,5:0.0} turns a minute");
}
if (Wanted("sounds"))
    foreach (var effect in InterfaceEffects.All.Concat(RideEffects.All))
        Encoder.Write(Target("sounds", $"{effect.Name}.ogg"), effect.Finish());
return 0;

// A bright mix comes out of the encoder with higher peaks, so it is limited again under a lower ceiling until it keeps them.
static void Master(Arrangement arrangement, Chart chart, string path)
{
    const double MostPeak = -1.2;   // dBTP
    var mix = Mastering.Balanced(new Mixdown(arrangement).Render(), arrangement);
    // After a cold stop the level rides on for the chart's run-out, which takes all but a few tenths of the room's quiet.
    if (arrangement.Sections[^1].Section.StopsAfter == 0)
        mix = Mastering.Trimmed(mix, chart.ShortestSong);
    double ceiling = Mastering.Ceiling;
    for (int round = 0; ; round++)
    {
        Encoder.Write(path, Mastering.Finish(mix.Copy(), ceiling).Channels);
        double peak = Encoder.PeakOf(path);
        if (peak <= MostPeak || round == 3)
            break;
        ceiling -= peak - MostPeak + 0.2;
    }
}
