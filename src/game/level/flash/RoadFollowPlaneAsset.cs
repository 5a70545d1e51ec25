namespace Tonewheel.Level;

/// <summary>The rows of a flash sheet's grid, so that each can be laid on the road by itself.</summary>
public sealed class RoadFollowPlaneAsset : Asset
{
    public Mesh Mesh = null!;

    /// <summary>Rows, along the road.</summary>
    public int HorCount;

    /// <summary>Vertices in a row, across the road.</summary>
    public int VerCount;
    public float CenterVerIndex;
    public float CenterHorIndex;

    /// <summary>Vertex indices: the front row first, each from left to right.</summary>
    public List<int[]> Lines = [];
    public float ErrorValue = 0.001f;

    public void CreateData()
    {
        List<List<Vector3>> rows = [];
        foreach (Vector3 vertex in Mesh.GetPositions().OrderByDescending(vertex => vertex.Z))
        {
            if (rows.Count == 0 || rows[^1][0].Z - vertex.Z > ErrorValue)
                rows.Add([]);
            rows[^1].Add(vertex);
        }

        Lines = [.. rows.Select(row => row.OrderBy(vertex => vertex.X).Select(vertex => GetVertexIndex(Mesh, vertex)).ToArray())];
        VerCount = Lines[0].Length;
        HorCount = Lines.Count;
        CenterVerIndex = VerCount / 2;
        CenterHorIndex = HorCount / 2;
    }

    public int GetVertexIndex(Mesh mesh, Vector3 position)
    {
        int index = Array.FindIndex(mesh.GetPositions(), vertex => Vector3.Distance(vertex, position) < ErrorValue);
        return index >= 0 ? index : throw new InvalidOperationException("找不到匹配对象");
    }
}
