/*
 * Holds the game's folders to a fixed order of dependence. AreaMap compiles the sources and lists
 * each use of a type across areas; Breaches keeps those that a table forbids. The game's map is
 * built once and shared by the tests that read it, and the engine gets its own map and table. A
 * final test runs the same path over a few small sources with a known answer.
 */
namespace Tonewheel.Tests;

/// <summary>Each area of the game names only what it stands on.</summary>
public class AreaTests
{
    /// <summary>
    /// Must stay above Forbidden, which reads it while being initialised: static fields are set in
    /// the order they are written. A name added here is at once forbidden to framework.
    /// </summary>
    static readonly string[] Areas = ["data", "devtools", "framework", "level", "platform", "ride", "screens", "startup", "ui"];

    // What an area may not name. The areas in order are drawn in docs/architecture.md.
    static readonly Dictionary<string, string[]> Forbidden = new()
    {
        ["framework"] = [.. Areas.Where(area => area != "framework")],
        ["data"] = ["level", "ride", "screens", "startup", "devtools"],
        ["ui"] = ["screens", "ride", "level", "devtools"],
        ["platform"] = ["devtools"],
        ["level"] = ["devtools"],
        ["ride"] = ["devtools"],
        ["screens"] = ["devtools"],
        ["startup"] = ["devtools"],
    };

    // The pairs that still name each other, each for a reason given in docs/architecture.md. A new one fails.
    static readonly string[] KnownBothWays =
    [
        "data <-> platform", "level <-> ride", "level <-> startup", "platform <-> startup",
        "ride <-> screens", "ride <-> startup", "screens <-> startup",
    ];

    /// <summary>
    /// Compiling the whole game is slow work, so it waits for the first test that asks and is then
    /// reused.
    /// </summary>
    static readonly Lazy<AreaMap> Game = new(AreaMap.OfGame);

    // The engine's drawing core lies below its interface toolkit, which draws through it.
    static readonly Dictionary<string, string[]> EngineForbidden = new() { ["rendering"] = ["ui", "gui"] };

    /// <summary>
    /// A name the compiler cannot bind yields no symbol and is skipped, so with errors present the
    /// other tests could pass without having seen every use.
    /// </summary>
    [Fact]
    public void The_game_compiles_for_the_map_so_that_no_name_goes_unread() => Assert.Empty(Game.Value.Errors);

    [Fact]
    public void No_area_names_one_that_stands_on_it() => Assert.Empty(Breaches(Game.Value));

    [Fact]
    public void The_engine_compiles_for_the_map_and_its_drawing_names_no_interface()
    {
        var engine = AreaMap.OfEngine();
        Assert.Empty(engine.Errors);
        Assert.Empty(Breaches(engine, EngineForbidden));
    }

    /// <summary>
    /// Each pair found must be on the list, but a listed pair need not be found. BothWays puts the
    /// ordinally smaller name first, so entries must be written that way too.
    /// </summary>
    [Fact]
    public void Only_the_known_pairs_of_areas_name_each_other() => Assert.Subset(KnownBothWays.ToHashSet(), Game.Value.BothWays().ToHashSet());

    [Fact]
    public void A_name_across_a_boundary_is_found_through_a_member_an_extension_a_doc_comment_and_a_partial_type()
    {
        var map = AreaMap.Scan([
            ("level/road/Road.cs", "namespace L; public sealed class Road { public static int Length; }"),
            ("level/road/Marks.cs", "namespace L; public static class Marks { public static int Twice(this int n) => 2 * n; }"),
            ("ride/Rules.cs", "namespace L; public static partial class Rules { public static int Speed => 1; }"),
            ("data/Rules.Tables.cs", "namespace L; public static partial class Rules { public static int Rows => 2; }"),
            ("framework/Clock.cs", "namespace L; public static class Clock { public static int Now => Road.Length; }"),
            ("framework/Counter.cs", "namespace L; public static class Counter { public static int Next(int n) => n.Twice(); }"),
            ("framework/Note.cs", "namespace L; /// <summary>Like <see cref=\"Road\"/>.</summary>\npublic static class Note;"),
            ("data/Table.cs", "namespace L; public static class Table { public static int All => Rules.Rows; }"),
            ("data/Bad.cs", "namespace L; public static class Bad { public static int All => Rules.Speed; }"),
        ]);

        Assert.Empty(map.Errors);
        // Table is absent because Rules.Rows is declared in data itself, while Bad reaches
        // Rules.Speed in ride. Counter never writes the name Marks; it is found through the
        // extension call.
        Assert.Equal(
            ["data/Bad.cs -> Rules", "framework/Clock.cs -> Road", "framework/Counter.cs -> Marks", "framework/Note.cs -> Road"],
            Breaches(map).Order(StringComparer.Ordinal));
    }

    static IEnumerable<string> Breaches(AreaMap map) => Breaches(map, Forbidden);

    /// <summary>
    /// An area without an entry, such as devtools, may name anything. Repeated uses of one type in
    /// one file come out as a single line.
    /// </summary>
    static IEnumerable<string> Breaches(AreaMap map, Dictionary<string, string[]> forbidden) =>
        map.Uses.Where(use => forbidden.TryGetValue(use.Key.From, out var above) && above.Contains(use.Key.To))
            .SelectMany(use => use.Value).Distinct();
}
