/*
 * Pins down the conventions of the maths types: how interpolation treats its ends, the range and
 * order of Euler angles, the handedness of space and the shape of curves. Rotations are mostly
 * checked by turning a known axis and comparing through AssertNear, which allows for rounding.
 */
namespace Tonewheel.Tests;

public class MathsTests
{
    /// <summary>
    /// With reversed ends, (105 - 300) / (40 - 300) is -195 / -260, or 0.75. Equal ends give 0
    /// where the division would be by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(300f, 40f, 105f, 0.75f)]
    [InlineData(5f, 5f, 9f, 0f)]
    public void Inverse_lerp_clamps_and_takes_reversed_or_equal_ends(float from, float to, float value, float expected) =>
        Assert.Equal(expected, Maths.InverseLerp(from, to, value));

    /// <summary>
    /// An angle of 320 must not come back as -40. At a pitch of 90 yaw and roll turn about the same
    /// line, so the whole turn has to be reported as yaw.
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 340f)]
    [InlineData(320f, 0f, 45f)]
    [InlineData(90f, 30f, 0f)]
    public void Euler_angles_come_back_as_they_went_in(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void Space_is_left_handed_and_a_negative_pitch_lifts_the_nose()
    {
        AssertNear(Vector3.Up, Quaternion.Euler(-90f, 0f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.LookRotation(Vector3.Right) * Vector3.Right);
    }

    /// <summary>
    /// Straight up runs along the usual up direction, and straight back is opposite to Forward, so
    /// in both cases a cross product gives no axis to turn about.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(3f, -4f, 1f)]
    public void Aiming_works_also_straight_up_and_straight_back(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction.Normalized, Quaternion.LookRotation(direction) * Vector3.Forward);
        AssertNear(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void Curves_pass_through_their_keys_and_a_smooth_one_never_overshoots()
    {
        Assert.Equal(1.5f, Curve.Linear((0f, 1f), (2f, 3f), (3f, 0f)).Evaluate(0.5f), 1e-5f);
        Curve smooth = Curve.Smooth((0f, 0f), (0.1f, 0.95f), (0.8f, 1f), (1f, 0f));
        Assert.Equal(0.95f, smooth.Evaluate(0.1f));
        // Samples run from -0.1 to 1.09, so they also cover times before the first key and after
        // the last.
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(smooth.Evaluate(i / 100f), 0f, 1f));
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
