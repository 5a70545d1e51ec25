/*
 * Compares Fft.Forward with a direct evaluation of the Fourier sum on random complex values, and
 * checks that a length of six is refused.
 */
namespace Tonewheel.Tests;

public class FftTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(1024)]
    [InlineData(4)]   // after a longer length, so that the tables are made again
    public void The_transform_matches_the_sum_that_defines_it(int length)
    {
        // Seeding with the length gives the same values on each run.
        var random = new Random(length);
        Complex[] values = [.. Enumerable.Range(0, length).Select(_ => new Complex(random.NextDouble() - 0.5, random.NextDouble() - 0.5))];
        // Worked out first, because Forward overwrites its input. For length 2, expected[1] is
        // values[0] - values[1].
        Complex[] expected = [.. Enumerable.Range(0, length).Select(k => Enumerable.Range(0, length).Aggregate(Complex.Zero,
            (sum, i) => sum + values[i] * Complex.FromPolarCoordinates(1.0, -2.0 * Math.PI * k * i / length)))];

        Fft.Forward(values);
        Assert.All(values.Zip(expected), pair => Assert.True(Complex.Abs(pair.First - pair.Second) < 1e-9, $"{pair}"));
    }

    [Fact]
    public void A_length_that_is_not_a_power_of_two_is_refused() =>
        Assert.Throws<ArgumentException>(() => Fft.Forward(new Complex[6]));
}
