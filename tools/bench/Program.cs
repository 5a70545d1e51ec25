/*
 * Serves both as the command a user runs and as the child process that FreshGame starts for a
 * single job. The flag, a data folder and the job's words select the child's role, and its result
 * goes back as the last line of standard output. The exit code is 0 for success, 1 for a failure
 * and 2 for arguments that match nothing.
 */
using System.Globalization;
using System.Text.Json;
using Tonewheel.Bench;

const string Usage = """
    Usage: scripts/bench [PART...]                        measures all, or some of: sim ride styles start load growth longsong menu cold
           scripts/bench soak [FIRST [SEEDS [SECONDS]]]   lets a random player loose: seeds 1 to 12, 900 s of play each
    """;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    switch (args)
    {
        case [.., "--help" or "-h"]:
            Console.WriteLine(Usage);
            return 0;
        case ["soak", .. { Length: <= 3 } numbers]:
            int Number(int place, int usual) => place < numbers.Length ? Script.Integer(numbers[place]) : usual;
            return Soak.Run(Number(0, 1), Number(1, 12), Number(2, 900));
        case [FreshGame.Flag, var folder, .. var job]:
            Device.DataFolder = folder;
            Log.ConsoleLevel = LogLevel.Error;
            Log.OpenFile();
            Console.WriteLine(Do(job));
            return 0;
        // All holds for an empty list too, so running without arguments measures every job.
        case var parts when parts.All(Table.Jobs.ContainsKey):
            Table.Print(parts.Length > 0 ? parts : Table.Jobs.Keys);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (DriveException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// Each result has to stay on one line, because FreshGame.Run keeps only the last one.
static string Do(string[] job) => job switch
{
    ["soak", var seed, var seconds] => Soak.Play(Script.Integer(seed), Script.Integer(seconds)),
    [var part] => JsonSerializer.Serialize(Table.Jobs[part]()),
    _ => throw new DriveException("There is no such job."),
};
