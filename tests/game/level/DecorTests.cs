/*
 * Exercises decoration on its own: a picture cycle, a pulsing glow, a swinging spot light and the
 * placement of buildings. Spawn puts the animated pieces in the scene, and Frames.Wait brings each
 * to the moment that is checked. Where a duration has a minimum and a maximum, both are equal, so
 * the timing is fixed. Building placement is a plain calculation and needs no scene.
 */
namespace Tonewheel.Tests;

public class DecorTests
{
    [Fact]
    public void Pictures_cycle_and_a_shorter_list_of_glows_is_set_only_where_it_reaches() => Isolated.Run(() =>
    {
        Texture[] pictures = [Texture.Blank(1, 1), Texture.Blank(1, 1), Texture.Blank(1, 1)];
        var effect = Spawn(new TextureEffect { Material = new Material(Shader.Lit), TimeMin = 1, TimeMax = 1, IsOn = true });
        (effect.Textures, effect.Emissions) = (pictures, [Texture.White]);
        // Half a second puts each check midway between two changes. The first picture seen is
        // index 1, and only index 0 has an entry in the list of glows.
        Frames.Wait(0.5f);
        foreach (int index in (int[])[1, 2, 0])
        {
            Assert.Same(pictures[index], effect.Material.MainTexture);
            Assert.Equal(index == 0, effect.Material.GetTexture("_EmissionMap") == Texture.White);
            Frames.Wait(1f);
        }
    });

    [Fact]
    public void A_glow_swings_between_its_colours_and_freezes_when_switched_off() => Isolated.Run(() =>
    {
        var effect = Spawn(new EmissionEffect
        {
            Material = new Material(Shader.Lit),
            Left = Color.Black,
            Right = Color.Red,
            DurationMin = 2,
            DurationMax = 2,
            IsOn = true,
        });
        float Glow() => effect.Material.GetColor("_EmissionColor").R / effect.Intensity;

        // A swing lasts 2 s: 0.5 s gives 0.25 on the way out and 2.5 s gives 0.75 on the way back.
        // Left running for one more second, the glow would read 0.25.
        Frames.Wait(0.5f);
        Assert.Equal(0.25f, Glow(), 0.03f);
        Frames.Wait(2f);
        Assert.Equal(0.75f, Glow(), 0.03f);
        effect.SwitchOff();
        Frames.Wait(1f);
        Assert.Equal(0.75f, Glow(), 0.03f);
    });

    [Fact]
    public void A_spot_light_comes_back_the_way_it_went() => Isolated.Run(() =>
    {
        var spot = Spawn(new EnvSpotLight { Curves = [Curve.Linear((0, 0), (2, 1))] });
        float Angle() => StaticUtlis.AngleTo180(spot.Transform.LocalEulerAngles.Z);

        Frames.Wait(0.5f);
        float outward = Angle();
        Assert.Equal(15f, MathF.Abs(outward), 1.5f);
        // At 2.5 s the light has turned back and stands at 0.75 of the curve, opposite its angle
        // at 0.25. A curve that started over would give the same sign again.
        Frames.Wait(2f);
        Assert.Equal(-outward, Angle(), 1.5f);
    });

    /// <summary>
    /// The road's yaw is 20: FollowRoad keeps it, FollowRoadUseXZPlane adds 90 to make 110, and the
    /// other two ignore it. x is raduis 10 plus offset 2, negative on the left, and is not turned
    /// with the road.
    /// </summary>
    [Theory]
    [InlineData(EnumAngleType.Fixed, "30", true, 30f, 12f)]
    [InlineData(EnumAngleType.RandomFixed, "45|45", false, 45f, -12f)]
    [InlineData(EnumAngleType.FollowRoad, "", true, 20f, 12f)]
    [InlineData(EnumAngleType.FollowRoadUseXZPlane, "90", false, 110f, -12f)]
    public void A_building_stands_on_its_side_of_a_bend_and_turns_by_its_angle_type(
        EnumAngleType type, string argument, bool right, float yaw, float x)
    {
        var row = new TableDataBuilding { _angleType = new() { _Enum = type }, angleArg1 = argument, raduis = 10 };
        (row.xOffsetMin, row.xOffsetMax, row.yOffsetMin, row.yOffsetMax) = (2, 2, 3, 3);
        BuildingElementGenerator.CalculatePositionAndRotation(
            new Vector3(0, 0, 50), Quaternion.Euler(0, 20, 0), right, row, out Vector3 position, out Quaternion rotation);
        Assert.Equal(new Vector3(x, 3, 50), position);
        Assert.Equal(yaw, rotation.EulerAngles.Y, 0.01f);
    }

    static T Spawn<T>(T decor) where T : Component => SceneObject.Spawn("Decor").Add(decor);
}
