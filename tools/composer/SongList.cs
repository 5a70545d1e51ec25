/*
 * Lists the songs and turns them into the catalogue that the composer writes as songs.json. All
 * scores the songs anew at each read, and its order counts, as ToJson numbers the entries from 1
 * by position. The chart and song paths are built from the id in the same way as in the composer's
 * main program, so the two must change together.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tonewheel.Composer;

static class SongList
{
    const string English = "英语";

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Every score, easiest first. The tutorial's song comes last.</summary>
    public static Song[] All =>
    [
        Overpass.Score(), PocketRocket.Score(), GlassAvenue.Score(), SignalBloom.Score(), AmberCoast.Score(), NightMarket.Score(),
        HeavyWeather.Score(), Perihelion.Score(), CoinOpHeart.Score(), Slipstream.Score(), IronGallop.Score(), Redline.Score(),
        FirstLight.Score(),
    ];

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the file. ex_listen is the
    /// start of the first drop in whole milliseconds: 42.5 s gives "42500". First throws for a song
    /// without a drop.
    /// </summary>
    public static string ToJson() => JsonSerializer.Serialize(All.Select((song, index) => new
    {
        musicId = song.Id,
        orderNumber = $"{index + 1}",
        musicName = song.Title,
        singerName = song.Act,
        coverFile = $"art/covers/{song.Id}.svg",
        style = song.Genre,
        musicFile = $"songs/{song.Id}.ogg",
        unlockType = song.Price > 0 ? "coin" : "free",
        unlockCost = $"{song.Price}",
        ex_show = "",
        ex_listen = $"{song.TimeOf(new Arrangement(song).Drops.First().Start) * 1000:0}",
        ex_tag1_genre = song.Genre,
        ex_tag2_speed = $"{song.Tempo}",
        ex_tag3_scene = "",
        ex_tag4_mood = "",
        ex_tag5_language = English,
        ex_ItemId = "",
        ex_copyright = "",
        json_vumt = $"charts/{song.Id}.json",
        ex_festival = "",
    }), Readable) + "\n";
}
