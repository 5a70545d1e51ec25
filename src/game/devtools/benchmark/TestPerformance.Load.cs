/*
 * Creates and removes the load that the benchmark measures, and shows its size in TxtInfo. Cubes
 * move between two queues, CubeActive for those shown and CubeHide for those parked, so a cube
 * once created is used again. Faces are handled differently: BuildFaces makes the whole mesh anew.
 * The task steps reach an exact load through SetDrawCall and SetFaceObj.
 */
namespace Tonewheel.DevTools;

// The two kinds of load: cubes that cost a draw call each, and faces merged into one mesh.
public sealed partial class TestPerformance
{
    /// <summary>
    /// Cubes are placed from 0 to 20 units up and faces from 20 down to 0 below, so the two loads
    /// fill separate halves of the view.
    /// </summary>
    const float RANGE = 20f;

    public Material MatSource = null!;
    public SceneObject Cube = null!, Face1000 = null!;
    public Camera Camera = null!;

    /// <summary>
    /// A cube is in one of the two queues at a time; the length of CubeActive is the draw-call
    /// count that goes into the report.
    /// </summary>
    readonly Queue<SceneObject> CubeActive = [], CubeHide = [];
    SceneObject? _faceGroup;

    public int FaceObjCount { get; private set; }

    public int GetCurrentDrawCallValue() => CubeActive.Count;

    /// <summary>
    /// Multiplies instead of counting triangles, so it is right only while the Face1000 model has a
    /// thousand faces.
    /// </summary>
    public int GetCurrentFace() => FaceObjCount * 1000;

    public void AddDrawCall()
    {
        SceneObject cube = CubeHide.TryDequeue(out SceneObject? parked) ? parked : CreateCube();
        cube.SetActive(true);
        CubeActive.Enqueue(cube);
        ShowLoad();
    }

    public void RemoveDrawCall()
    {
        if (CubeActive.TryDequeue(out SceneObject? cube))
        {
            cube.SetActive(false);
            CubeHide.Enqueue(cube);
        }
        ShowLoad();
    }

    public void ClearDrawCall()
    {
        while (CubeActive.Count > 0)
            RemoveDrawCall();
    }

    public void SetDrawCall(int n)
    {
        // Parks the shown cubes and then takes them back, so going from 5 to 10 creates at most 5
        // new ones. An n of 0 or less leaves none shown.
        ClearDrawCall();
        while (CubeActive.Count < n)
            AddDrawCall();
    }

    public void AddFace1000() => BuildFaces(FaceObjCount + 1);

    public void RemoveFace1000() => BuildFaces(Math.Max(FaceObjCount - 1, 0));

    public void ClearFace() => BuildFaces(0);

    public void SetFaceObj(int k)
    {
        // Rebuilding is costly and moves the faces to new random places, so an unchanged count
        // keeps the present mesh.
        if (k != FaceObjCount)
            BuildFaces(k);
    }

    SceneObject CreateCube()
    {
        Rng random = Rng.Shared;
        SceneObject cube = Cube.Instantiate();
        // A material copy of its own, with its own colour, keeps a cube from sharing its material
        // with the others and so from being drawn together with them.
        cube.Get<MeshRenderer>()!.SharedMaterial = MatSource.Copy().With("_Color", new Color(random.Value, random.Value, random.Value));
        cube.Transform.Position = new Vector3(random.Range(-RANGE, RANGE), random.Range(0f, RANGE), 0f);
        cube.Transform.EulerAngles = new Vector3(random.Value, random.Value, random.Value) * 360f;
        return cube;
    }

    void BuildFaces(int thousands)
    {
        // Set before the new object is named, because GetCurrentFace reads it. A count of 0 still
        // leaves an object, face_0, with an empty mesh.
        FaceObjCount = thousands;
        _faceGroup?.Destroy();
        _faceGroup = SceneObject.Spawn($"face_{GetCurrentFace()}");

        MeshRenderer source = Face1000.Get<MeshRenderer>()!;
        var merged = new Mesh(_faceGroup.Name);
        for (int copy = 0; copy < thousands; copy++)
        {
            var place = new Vector3(Rng.Shared.Range(-RANGE, RANGE), Rng.Shared.Range(-RANGE, 0f), 0f);
            // Indices in the source start at 0, so each copy's must be shifted by the vertices
            // already merged. With a source of 4 vertices, index 2 of the second copy becomes 6.
            int first = merged.VertexCount;
            foreach (Vertex vertex in source.Mesh!.Vertices)
                merged.AddVertex(vertex with { Position = vertex.Position + place });
            // Takes three indices at a time, which needs a source whose index count is a multiple
            // of three.
            for (ReadOnlySpan<int> rest = source.Mesh.Indices; !rest.IsEmpty; rest = rest[3..])
                merged.AddTriangle(first + rest[0], first + rest[1], first + rest[2]);
        }
        _faceGroup.Add(new MeshRenderer { Mesh = merged, SharedMaterial = source.SharedMaterial });
        ShowLoad();
    }

    void ShowLoad() => TxtInfo.Text = $"dc:{CubeActive.Count}\nface:{GetCurrentFace()}";
}
