using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tonewheel.Engine;

namespace Tonewheel.Tests;

/// <summary>
/// Runs a test's body in a process of its own, so that it has the game's process-wide state to itself. The body may
/// capture whatever survives a trip through JSON, such as a theory's arguments. Any logged error fails it.
/// </summary>
public static class Isolated
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static readonly List<string> Errors = [];

    /// <param name="dataFolder">For a test that launches more than once; otherwise the body gets an empty one.</param>
    /// <param name="environment">Variables that the process gets besides this one's.</param>
    public static void Run(Action body, string? dataFolder = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        using TemporaryFolder? own = dataFolder is null ? new TemporaryFolder() : null;
        using Process process = Start(body, dataFolder ?? own!.Path, environment);
        Task<string> output = process.StandardOutput.ReadToEndAsync(), complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The test never ended.\n{Tail(complaints.Result)}");
        }
        if (process.ExitCode != 0)
            Assert.Fail($"{Tail(complaints.Result)}\n{Tail(output.Result)}");
    }

    /// <summary>Starts the body in a process of its own and leaves it running, its output to be read by the caller.</summary>
    public static Process Start(Action body, string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList =
            {
                typeof(Isolated).Assembly.Location,
                body.Method.MetadataToken.ToString(CultureInfo.InvariantCulture),
                dataFolder,
            },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        string captured = Capture(body.Target).ToJsonString();
        Process process = Process.Start(start)!;
        process.StandardInput.Write(captured);
        process.StandardInput.Close();
        return process;
    }

    /// <summary>Hands over the errors logged so far, which then no longer fail the test.</summary>
    public static string[] TakeErrors()
    {
        lock (Errors)
        {
            string[] taken = [.. Errors];
            Errors.Clear();
            return taken;
        }
    }

    static int Main(string[] arguments)
    {
        Device.DataFolder = arguments[1];
        Device.Language = "en-US";
        Device.MemoryMB = 8192;
        Rng.Clock.Seed(1);
        Rng.Shared.Seed(1);
        MainThread.Claim();
        Log.Written += (level, message) =>
        {
            lock (Errors)
            {
                if (level == LogLevel.Error)
                    Errors.Add(message);
            }
        };

        try
        {
            MethodBase body = typeof(Isolated).Module.ResolveMethod(int.Parse(arguments[0], CultureInfo.InvariantCulture))!;
            object? closure = body.IsStatic ? null : Restore(body.DeclaringType!, JsonNode.Parse(Console.In.ReadToEnd())!.AsObject());
            body.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);
            if (TakeErrors() is [var first, ..] errors)
                Assert.Fail($"{errors.Length} errors were logged, the first: {first}");
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    static JsonObject Capture(object? closure)
    {
        JsonObject values = [];
        foreach (FieldInfo field in closure is null ? [] : Carried(closure.GetType()))
        {
            object? value = field.GetValue(closure);
            values[field.Name] = IsClosure(field.FieldType)
                ? Capture(value)
                : JsonSerializer.SerializeToNode(value, field.FieldType, Format);
        }
        return values;
    }

    static object Restore(Type type, JsonObject values)
    {
        object closure = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo field in Carried(type).Where(field => values[field.Name] is not null))
        {
            JsonNode value = values[field.Name]!;
            field.SetValue(closure,
                IsClosure(field.FieldType) ? Restore(field.FieldType, value.AsObject()) : value.Deserialize(field.FieldType, Format));
        }
        return closure;
    }

    static IEnumerable<FieldInfo> Carried(Type type) =>
        type.GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    static bool IsClosure(Type type) => type.Name.StartsWith("<>c", StringComparison.Ordinal);

    static string Tail(string text) => text.Length <= 6000 ? text : $"{text[..3000]}\n...\n{text[^3000..]}";
}
