/*
 * Builds a rider as a tree of rigid meshes, one for each bone, and hands the joints to a RiderRig
 * that poses them. The pelvis comes first, and chest, neck, arms and legs follow, since a bone
 * needs its parent's transform. The design sets widths, girth, head and back, but limb lengths are
 * constants, so a stout rider reaches no further than a thin one. An instance owns one root
 * object, so Build is to be called once for each figure.
 */
using static Tonewheel.Content.RiderSkin;

namespace Tonewheel.Content;

/// <summary>Builds a jointed figure. Every limb hangs along -y from its joint, with +z on the outside of its bend.</summary>
sealed class RiderModel(RiderDesign design, Material skin)
{
    /// <summary>
    /// The rig measures its reach between the joints that these lengths place: 0.62 for an arm and
    /// 0.88 for a leg.
    /// </summary>
    const float UpperArm = 0.3f, Forearm = 0.32f, Thigh = 0.45f, Shin = 0.43f;

    readonly SceneObject _root = new("Rider");

    public SceneObject Build()
    {
        Transform figure = _root.AddPoint("Figure");
        figure.LocalScale = new Vector3(BikeDesign.Scale);
        Transform pelvis = Bone("Pelvis", figure, default, Pelvis);
        Transform chest = Bone("Chest", pelvis, new(0f, 0.11f, 0f), Chest);
        Transform neck = Bone("Neck", chest, new(0f, 0.44f, 0f), mesh => mesh.At(new(0f, 0.15f, 0.015f), () => design.Head(mesh)));
        // The controls are points under the root, beside the figure and not inside its bones, so
        // moving one changes no limb until the rig reads it. Pose comes last because it needs
        // every joint, and until it runs the limbs hang straight down.
        _root.Add(new RiderRig
        {
            Figure = figure,
            Pelvis = new(pelvis, _root.AddPoint(RiderRig.Hips)),
            Chest = new(chest, _root.AddPoint(RiderRig.Spine)),
            Neck = new(neck, _root.AddPoint(RiderRig.Head)),
            LeftArm = new(Arm(chest, -1f), _root.AddPoint(RiderRig.HandL)),
            RightArm = new(Arm(chest, 1f), _root.AddPoint(RiderRig.HandR)),
            LeftLeg = new(Leg(pelvis, -1f), _root.AddPoint(RiderRig.FootL)),
            RightLeg = new(Leg(pelvis, 1f), _root.AddPoint(RiderRig.FootR)),
        }).Pose();
        return _root;
    }

    /// <summary>
    /// Shapes are drawn with the joint at the origin, and position is where that joint lies in the
    /// parent's space.
    /// </summary>
    Transform Bone(string name, Transform parent, Vector3 position, Action<MeshBuilder> shapes)
    {
        var mesh = new MeshBuilder();
        shapes(mesh);
        return mesh.ToObject(name, skin, parent, position).Transform;
    }

    void Pelvis(MeshBuilder mesh)
    {
        // The top ring has the size of the chest's lowest one, and the two parts overlap: the
        // chest starts at 0.11 - 0.02 = 0.09 in this space and the pelvis ends at 0.15. The
        // overlap helps to keep the waist closed when the spine bends.
        mesh.Crease(50f).Paint(SuitFinish).Loft(
            Level(-0.11f, design.Hips * 0.55f, 0.15f), Level(-0.03f, design.Hips, 0.25f, -0.01f),
            Level(0.07f, design.Hips * 0.92f, 0.22f), Level(0.15f, design.Waist, 0.19f));
        mesh.Paint(DarkFinish).Loft(Level(0.06f, design.Hips * 0.97f, 0.245f), Level(0.11f, design.Hips * 0.9f, 0.23f));
        mesh.Crease(0f).Paint(LightFinish).Box(new(0f, 0.085f, 0f), new(0.07f, 0.03f, 0.255f));
    }

    void Chest(MeshBuilder mesh)
    {
        // A girth of 1 gives a depth of 0.25, which puts the chest plate at z = 0.113 and the back
        // piece at -0.113. Both follow the depth, so they stay on the body at other girths.
        float width = design.Shoulders, depth = 0.13f + 0.12f * design.Girth;
        mesh.Crease(50f).Paint(SuitFinish).Loft(
            Level(-0.02f, design.Waist, 0.19f), Level(0.1f, design.Waist * 1.06f, 0.2f), Level(0.26f, width * 0.86f, depth, 0.008f),
            Level(0.38f, width * 0.92f, depth * 0.88f), Level(0.44f, width * 0.45f, 0.15f));
        mesh.Paint(DarkFinish).Rod(new(0f, 0.4f, 0f), new(0f, 0.53f, 0.01f), 0.075f, 0.058f);
        mesh.Crease(0f).At(new(0f, 0.29f, depth / 2f - 0.012f), () => mesh
            .Paint(ArmourFinish)
            .Slab(Outline.Of((-width * 0.32f, 0.1f), (width * 0.32f, 0.1f), (width * 0.35f, -0.02f),
                (0f, -0.15f), (-width * 0.35f, -0.02f)), 0.08f, 0.022f)
            .Paint(LightFinish).Loop(0.009f, 4, Outline.Polygon(6, 0.045f).AtZ(0.04f))
            .Paint(AccentFinish).Box(new(0f, -0.19f, -0.025f), new(0.1f, 0.03f, 0.04f))
            .Box(new(0f, -0.24f, -0.028f), new(0.075f, 0.03f, 0.04f)));
        mesh.At(new(0f, 0.29f, 0.012f - depth / 2f), () => design.Back(mesh));
    }

    /// <summary>
    /// Side is 1 for the right arm and -1 for the left.
    /// </summary>
    Limb Arm(Transform chest, float side)
    {
        float girth = design.Girth;
        Transform upper = Bone("UpperArm", chest, new(side * (design.Shoulders / 2f - 0.02f), 0.35f, 0f), mesh =>
        {
            Muscle(mesh, SuitFinish, UpperArm, 0.06f, 0.062f, 0.046f);
            mesh.Paint(ArmourFinish).Ball(new(0f, -0.025f, 0f), new Vector3(0.082f, 0.1f, 0.085f) * girth, 8);
            mesh.Paint(LightFinish).Loop(0.008f, 3, Outline.Polygon(8, 0.066f * girth).AtY(-0.15f));
        });
        Transform lower = Bone("Forearm", upper, Vector3.Down * UpperArm, mesh =>
        {
            // Belongs to the forearm and sits at its joint, so the elbow stays covered however far
            // the arm bends.
            mesh.Crease(50f).Paint(AccentFinish).Ball(new(0f, 0f, 0.008f), 0.056f * girth, 8);
            Muscle(mesh, ArmourFinish, Forearm - 0.06f, 0.044f, 0.058f, 0.04f);
            mesh.Paint(LightFinish).Loop(0.008f, 3, Outline.Polygon(8, 0.044f * girth).AtY(0.075f - Forearm));
            mesh.Crease(50f).Paint(DarkFinish).Box(new(0f, -Forearm, 0f), new Vector3(0.085f, 0.11f, 0.09f) * girth, 0.018f);
        });
        // The hand is a bare point in the middle of the glove, so a stance's grip is where the
        // centre of the fist goes.
        return new Limb(upper, lower, lower.AddPoint("Hand", Vector3.Down * Forearm));
    }

    Limb Leg(Transform pelvis, float side)
    {
        float girth = design.Girth;
        Transform upper = Bone("Thigh", pelvis, new(side * design.Hips * 0.28f, -0.02f, 0f), mesh =>
        {
            mesh.Crease(50f).Paint(SuitFinish).Ball(default, 0.092f * girth, 8);
            Muscle(mesh, SuitFinish, Thigh, 0.092f, 0.09f, 0.062f);
            mesh.Paint(LightFinish).Tube(0.009f, 4, new(side * 0.092f * girth, -0.04f, 0f),
                new(side * 0.09f * girth, -0.16f, 0f), new(side * 0.066f * girth, -0.4f, 0f));
        });
        Transform lower = Bone("Shin", upper, Vector3.Down * Thigh, mesh =>
        {
            mesh.Crease(50f).Paint(AccentFinish).Ball(new(0f, 0f, 0.012f), new Vector3(0.07f, 0.082f, 0.074f) * girth, 8);
            Muscle(mesh, ArmourFinish, Shin, 0.058f, 0.072f, 0.048f);
        });
        // The foot is a bone of its own because the rig turns it apart from the shin. Its sole
        // lies 0.088 below the ankle, so the standing stance, with the ankle at 0.09, leaves it
        // 0.002 above zero.
        Transform foot = Bone("Foot", lower, Vector3.Down * Shin, mesh => mesh.Crease(0f)
            .Paint(DarkFinish).Plate(Outline.Of((-0.07f, 0.05f), (0.05f, 0.05f), (0.09f, -0.01f),
                (0.19f, -0.04f), (0.19f, -0.075f), (-0.08f, -0.075f)), 0.11f * girth, 0.012f)
            .Paint(LightFinish).Box(new(0f, -0.08f, 0.052f), new(0.105f * girth, 0.016f, 0.265f)));
        return new Limb(upper, lower, foot);
    }

    /// <summary>
    /// The belly lies 35% of the way down, at 0.1575 on a thigh. All three rings have eight points,
    /// so they join one to one.
    /// </summary>
    void Muscle(MeshBuilder mesh, Finish finish, float length, float top, float belly, float end) => mesh.Crease(50f).Paint(finish).Loft(
        Outline.Polygon(8, top * design.Girth).AtY(0f),
        Outline.Polygon(8, belly * design.Girth).AtY(-length * 0.35f),
        Outline.Polygon(8, end * design.Girth).AtY(-length));

    static Vector3[] Level(float y, float width, float depth, float z = 0f) => Outline.Oval(width, depth, 12, 2.6f).AtY(y, z);
}
