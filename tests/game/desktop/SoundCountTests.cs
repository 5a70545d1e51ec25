using Tonewheel.Desktop;

namespace Tonewheel.Tests;

/// <summary>What the window library's output counts as held unheard, from its refills and from the device below it.</summary>
public class SoundCountTests
{
    const uint Device = 73, Stream = 91;

    // A device of 48 kHz that holds 48 frames of latency, a safety offset of 24, a stream latency of 12 and a buffer of 512.
    static readonly Dictionary<(uint Object, string Selector), byte[]> Answers = new()
    {
        [(1, "dOut")] = BitConverter.GetBytes(Device),
        [(Device, "ltnc")] = BitConverter.GetBytes(48u),
        [(Device, "saft")] = BitConverter.GetBytes(24u),
        [(Device, "fsiz")] = BitConverter.GetBytes(512u),
        [(Device, "nsrt")] = BitConverter.GetBytes(48000.0),
        [(Device, "stm#")] = [.. BitConverter.GetBytes(Stream), .. BitConverter.GetBytes(Stream + 1)],
        [(Stream, "ltnc")] = BitConverter.GetBytes(12u),
    };

    // The scopes in which the platform documents each property, which alone it answers in: a device's latencies and its
    // streams are its output's or its input's, its buffer and rate its own as a whole; a stream's latency is its own.
    static readonly Dictionary<(bool OfStream, string Selector), string[]> Scopes = new()
    {
        [(false, "dOut")] = ["glob"],
        [(false, "ltnc")] = ["outp", "inpt"],
        [(false, "saft")] = ["outp", "inpt"],
        [(false, "stm#")] = ["outp", "inpt"],
        [(false, "fsiz")] = ["glob"],
        [(false, "nsrt")] = ["glob"],
        [(true, "ltnc")] = ["glob"],
    };

    [Theory]
    [InlineData(null, 596 / 48000.0)]
    [InlineData("dOut", null)]
    [InlineData("ltnc", null)]
    [InlineData("saft", null)]
    [InlineData("fsiz", null)]
    [InlineData("nsrt", null)]
    [InlineData("stm#", null)]
    public void The_device_counts_its_latencies_and_buffer_at_its_own_rate_or_nothing_where_one_is_not_known(
        string? unanswered, double? seconds)
    {
        double? read = MacDeviceLatency.Read(Answering(Answers, Scopes, unanswered));
        Assert.Equal(seconds is null, read is null);
        if (seconds is { } expected)
            Assert.Equal(expected, read!.Value, 9);
    }

    [Fact]
    public void A_stream_that_tells_its_latency_only_for_its_output_is_counted_too()
    {
        var scopes = new Dictionary<(bool, string), string[]>(Scopes) { [(true, "ltnc")] = ["outp"] };
        Assert.Equal(596 / 48000.0, MacDeviceLatency.Read(Answering(Answers, scopes, null))!.Value, 9);
    }

    [Fact]
    public void A_device_with_many_streams_is_counted_by_its_first()
    {
        var answers = new Dictionary<(uint, string), byte[]>(Answers)
        {
            [(Device, "stm#")] = [.. Enumerable.Range(0, 40).SelectMany(i => BitConverter.GetBytes(Stream + (uint)i))],
        };
        Assert.Equal(596 / 48000.0, MacDeviceLatency.Read(Answering(answers, Scopes, null))!.Value, 9);
    }

    [Fact]
    public void Refills_that_come_late_leave_the_count_where_the_punctual_ones_put_it_until_the_device_loses_time()
    {
        // A device that held 1,000 frames at the start and plays steadily holds 1,000 more than it was given less what it
        // played; two refills in five, which its thread ran late, found up to 400 frames too many. Then it lost 2,000
        // frames' time, and has held that much more since.
        double[] seconds = [.. Enumerable.Range(0, 49).Select(i => i * 0.04)];
        double[] starts = [.. Enumerable.Range(0, 49).Select(i => (seconds[i] >= 1 ? 3000 : 1000) + (i % 5 < 2 ? 400 : 0.0))];
        Assert.Equal(1000 + 90_000 - 0.9 * Mixer.SampleRate, RaylibStream.Unheard(starts[..24], seconds[..24], 90_000, 0.9));
        Assert.Equal(3000 + 90_000 - 2 * Mixer.SampleRate, RaylibStream.Unheard(starts, seconds, 90_000, 2));
    }

    /// <summary>Answers a property in its documented scopes only; given no bytes, it tells the size; too few bytes it refuses.</summary>
    static MacDeviceLatency.Query Answering(
        Dictionary<(uint, string), byte[]> answers, Dictionary<(bool, string), string[]> scopes, string? unanswered) =>
        (objectId, selector, scope, into) =>
            Code(selector) != unanswered && answers.TryGetValue((objectId, Code(selector)), out byte[]? answer)
                && scopes.TryGetValue((objectId == Stream, Code(selector)), out string[]? documented)
                && documented.Contains(Code(scope))
                ? into.IsEmpty ? answer.Length : answer.Length <= into.Length ? Copy(answer, into) : null
                : null;

    static int Copy(byte[] answer, Span<byte> into)
    {
        answer.CopyTo(into);
        return answer.Length;
    }

    static string Code(uint fourCharacters) =>
        new([(char)(fourCharacters >> 24), (char)(fourCharacters >> 16 & 0xFF), (char)(fourCharacters >> 8 & 0xFF), (char)(fourCharacters & 0xFF)]);
}
