/*
 * Kills a saving process at random moments and checks what the next one finds in the same folder.
 * SaveUntilKilled is the child: it prints one line on what it found, then one number after each
 * save. Kill is the parent: it reads those lines, remembers the last number as the floor, kills
 * the child and starts another. The two share only the folder and the child's output, so a change
 * to the printed line must be made on both sides.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;
using static Tonewheel.Data.SaveDataConfig;

namespace Tonewheel.Tests;

/// <summary>The game killed again and again while it saves, each time started again on what the kill left.</summary>
public class KilledSaveTests(ITestOutputHelper output)
{
    const int Lanes = 6; // data folders killed side by side
    const int KillsEach = 50;
    const int MostSavesBeforeAKill = 12;

    [Fact]
    public void A_kill_in_mid_save_leaves_the_last_save_or_a_newer_one_and_is_never_taken_for_damage()
    {
        var lanes = Enumerable.Range(0, Lanes).AsParallel().WithDegreeOfParallelism(Lanes).Select(Kill).ToArray();
        // The first start of a lane follows no kill, which leaves 49 restarts in each and 294 in
        // all.
        int pending = lanes.Sum(lane => lane.Pending), newer = lanes.Sum(lane => lane.Newer), restarts = Lanes * (KillsEach - 1);
        Assert.True(pending > 0, "No kill landed in mid-save: none left a file half-written beside the profile.");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Lanes * KillsEach} kills in mid-save, {restarts} restarts after one: {pending} found a file half-written beside the profile; {restarts - newer} loaded the last save reported, {newer} a newer one; none was taken for damage."));
    }

    static (int Pending, int Newer) Kill(int lane)
    {
        using var data = new TemporaryFolder();
        // Seeded by the lane, so lanes differ in how many saves they let pass. The exact moment of
        // a kill still depends on timing.
        var random = new Random(lane);
        int floor = 0, pending = 0, newer = 0;
        for (int kill = 0; kill < KillsEach; kill++)
        {
            using Process saving = Isolated.Start(SaveUntilKilled, data.Path);
            string[] found = (saving.StandardOutput.ReadLine() ?? Fail(saving)).Split(' ');
            int loaded = int.Parse(found[1], CultureInfo.InvariantCulture);
            // For "pending 7 aside 0 told 0 spare sound" the slice starts at the count after
            // "aside": nothing set aside, nothing told, spare sound.
            Assert.True(found[3..] is ["0", "told", "0", "spare", "sound"], string.Join(' ', found));
            Assert.True(loaded >= floor, $"After kill {kill} the profile holds {loaded} coins, less than the {floor} saved.");
            pending += found[0] == "pending" ? 1 : 0;
            // More coins than the floor is allowed, as a save can finish before its number is
            // printed or read. The first start is not counted, since its coins follow no kill.
            newer += loaded > floor && kill > 0 ? 1 : 0;

            // Waits for 1 to 11 saves, the upper bound being exclusive, while the child goes on
            // saving, so the kill may land in the middle of one.
            for (int saves = random.Next(1, MostSavesBeforeAKill); saves > 0; saves--)
                floor = int.Parse(saving.StandardOutput.ReadLine() ?? Fail(saving), CultureInfo.InvariantCulture);
            saving.Kill(entireProcessTree: true);
            // The old process must be gone before the next one opens the same folder.
            saving.WaitForExit();
        }
        return (pending, newer);
    }

    // Tells what the kill left before anything of it is touched, then saves one more coin after another until killed.
    static void SaveUntilKilled()
    {
        bool isPending = Directory.GetFiles(Device.DataFolder, "*.tmp").Length > 0;
        Services.Start();
        var told = ProfileDamage.Notices();
        SaveDataTool.Build();
        int aside = Directory.GetFiles(Device.DataFolder, "*.damaged*").Length;
        // A missing spare passes as sound, because a folder may not have one yet.
        string spare = !File.Exists(SpareFilePath) ? "sound"
            : DatFileTools.Bytes2Object(DatFileTools.ReadFormDat(SpareFilePath)) is SaveDataV16 ? "sound" : "damaged";
        Console.WriteLine(FormattableString.Invariant(
            $"{(isPending ? "pending" : "clean")} {SaveDataTool.Data.Coin} aside {aside} told {told.Count} spare {spare}"));
        for (; ; )
        {
            SaveDataTool.Data.Coin++;
            SaveDataTool.Save();
            // Printed only once Save has returned, which is what lets the parent treat the number
            // as saved.
            Console.WriteLine(SaveDataTool.Data.Coin.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Never returns. It is typed as a string so that it can stand after ?? where a line was
    /// expected.
    /// </summary>
    static string Fail(Process saving) => throw new Xunit.Sdk.XunitException(saving.StandardError.ReadToEnd());
}
