/*
 * Rides a whole level at 20 frames a second and then checks the recorded ride against the world's
 * geometry. During the ride each frame files the triangles of new buildings and road strips by z,
 * notes anything that shows up nearer than the end of the fog, and samples the wheel, up direction
 * and eye. Only afterwards are neighbouring samples joined into segments and tested with Crossed,
 * for obstacles in the way and for road below. Faults are gathered in one list, so a failure
 * reports up to twenty of them at once.
 */
namespace Tonewheel.Tests;

/// <summary>A whole ride, measured against the triangles of everything that was laid out for it.</summary>
public class ClearRoadTests
{
    const float Slice = 10f;   // triangles are filed by z, in slices this thick

    readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, string Owner);

    static WorldCache Level => WorldCache.Instance;

    [Theory]
    [InlineData(EnumSceneStyle.Default, "glass-avenue")]
    [InlineData(EnumSceneStyle.Simple, "slipstream")]
    [InlineData(EnumSceneStyle.R5, "redline")]
    [InlineData(EnumSceneStyle.R6, "night-market")]
    public void Things_stream_in_behind_the_fog_and_the_rider_has_road_below_and_nothing_in_the_way(EnumSceneStyle style, string song) =>
        Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1");
        game.FramesPerSecond = 20;
        game.Level(song, style);
        game.Run("tap InputView\nride perfect");
        game.Until(() => Level.Character.FollowTime > 0f);

        Dictionary<int, List<Face>> faces = [];
        // Keyed by z as well as by the thing itself, so one that turns up again at another place
        // is measured and filed anew.
        HashSet<(Component, float)> known = [];
        // The mesh version last seen for a renderer, and the world triangles already filed from
        // it. Without the set, a strip that grows would have its old, near part reported as newly
        // laid.
        Dictionary<MeshRenderer, (int Version, HashSet<(Vector3, Vector3, Vector3)> Faces)> laid = [];
        List<string> faults = [];
        List<(Vector3 Wheel, Vector3 Up, Vector3 Eye, bool IsJumping)> path = [];
        foreach (var clip in Level.MusicRoad.Clips)
            File(faces, FacesOf(clip.Renderer));

        game.Until(() =>
        {
            Transform eye = Level.FollowCamera.Camera.Transform, moto = Level.Moto.MotoBody.Transform;
            // The first frame takes in what the level starts with. That may stand close by, so
            // depth is judged only once path has a sample.
            IEnumerable<Component> streamed = path.Count == 0 ? Scenes.FindAll<BuildingObjectV2>() : Scenes.Find<SceneScript>()!.AppearBuilding;
            foreach (var thing in streamed.Concat(Level.ToneTrigger.TriggerQueue).Where(thing => known.Add((thing, thing.Transform.Position.Z))))
            {
                Face[] own = [.. thing.GetAllBelow<MeshRenderer>().SelectMany(FacesOf)];
                // Depth is measured along the view direction from one corner of each triangle.
                // Something behind the eye comes out negative and counts as a fault too; something
                // without triangles gets MaxValue and does not.
                float depth = own.Select(face => Vector3.Dot(face.A - eye.Position, eye.Forward)).DefaultIfEmpty(float.MaxValue).Min();
                if (path.Count > 0 && depth < Atmosphere.FogEnd)
                    faults.Add($"{thing.SceneObject.Name} appears {depth:0} deep");
                // Things from the trigger queue are checked for popping up but not filed, so
                // riding through them does not count as being blocked.
                if (thing is BuildingObjectV2)
                    File(faces, own);
            }
            // What runs along the road is laid a stretch at a time, the new stretch beyond the fog too.
            foreach (var renderer in Scenes.FindAll<BuildingSplineMesh>().Select(part => part.Get<MeshRenderer>()!))
            {
                var (version, filed) = laid.GetValueOrDefault(renderer, (-1, []));
                if (version == renderer.Mesh.Version)
                    continue;
                laid[renderer] = (renderer.Mesh.Version, filed);
                Face[] fresh = [.. FacesOf(renderer).Where(face => filed.Add((face.A, face.B, face.C)))];
                float depth = fresh.Select(face => Vector3.Dot(face.A - eye.Position, eye.Forward)).DefaultIfEmpty(float.MaxValue).Min();
                if (path.Count > 0 && depth < Atmosphere.FogEnd)
                    faults.Add($"{renderer.SceneObject.Name} is laid {depth:0} deep");
                File(faces, fresh);
            }
            path.Add((moto.Position, Level.Character.Transform.Up, eye.Position, Level.Moto.MotoJump.IsJumping));
            return Level.Character.FollowTime > Level.Character.Duration - 0.2f;
        });

        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // Joining two samples catches a thin wall that lies between frames. The lines run at
            // the eye and at one and three units above the wheel.
            string? blocker = Crossed(faces, from.Eye, to.Eye)
                ?? Crossed(faces, from.Wheel + from.Up, to.Wheel + to.Up) ?? Crossed(faces, from.Wheel + from.Up * 3, to.Wheel + to.Up * 3);
            if (blocker != null)
                faults.Add($"{blocker} is in the way at z {to.Wheel.Z:0}");
            // The probe goes from one unit above the wheel to one and a half below it; in a jump
            // the road may be farther away.
            if (!to.IsJumping && Crossed(faces, to.Wheel + to.Up, to.Wheel - to.Up * 1.5f) is null)
                faults.Add($"no road at z {to.Wheel.Z:0}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("; ", faults.Take(20))}");
    });

    static IEnumerable<Face> FacesOf(MeshRenderer renderer)
    {
        Matrix4x4 pose = renderer.Transform.LocalToWorld;
        Vector3[] points = Array.ConvertAll(renderer.Mesh.GetPositions(), point => Vector3.Transform(point, pose));
        string owner = renderer.Transform.Path;
        return renderer.Mesh.Indices.ToArray().Chunk(3).Select(corner => new Face(points[corner[0]], points[corner[1]], points[corner[2]], owner));
    }

    /// <summary>
    /// Both ends are included: z from 18 to 31 gives slices 1, 2 and 3. Filing and looking up must
    /// share this rounding, or triangles would be missed.
    /// </summary>
    static IEnumerable<int> Slices(params float[] z) => Enumerable.Sequence((int)(z.Min() / Slice), (int)(z.Max() / Slice), 1);

    static void File(Dictionary<int, List<Face>> faces, IEnumerable<Face> more)
    {
        foreach (var face in more)
        {
            foreach (int slice in Slices(face.A.Z, face.B.Z, face.C.Z))
                (faces.GetValueOrDefault(slice) ?? (faces[slice] = [])).Add(face);
        }
    }

    /// <summary>The owner of a triangle that the stretch passes through.</summary>
    static string? Crossed(Dictionary<int, List<Face>> faces, Vector3 from, Vector3 to) =>
        Slices(from.Z, to.Z).SelectMany(slice => faces.GetValueOrDefault(slice, [])).FirstOrDefault(face =>
        {
            const float Seam = 0.001f;
            Vector3 way = to - from, ab = face.B - face.A, ac = face.C - face.A, start = from - face.A;
            Vector3 p = Vector3.Cross(way, ac), q = Vector3.Cross(start, ab);
            // X and Y are the hit's weights along ab and ac, Z its share of the way from start to
            // end. A stretch parallel to the triangle divides by zero, and the infinite or NaN
            // results fail the test below. With no hit, the default Face has a null Owner.
            var place = new Vector3(Vector3.Dot(start, p), Vector3.Dot(way, q), Vector3.Dot(ac, q)) / Vector3.Dot(ab, p);
            return place is { X: >= -Seam, Y: >= -Seam, Z: >= 0 and <= 1 } && place.X + place.Y <= 1 + Seam;
        }).Owner;
}
