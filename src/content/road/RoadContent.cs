namespace Tonewheel.Content;

/// <summary>The road's shape and the sheets of light that run along it.</summary>
public static class RoadContent
{
    const float TileLength = 10f;

    public static void Fill(LevelCoreSources sources)
    {
        var clip = new SceneObject("MusicRoadClip");
        clip.Add(new MusicRoadClip
        {
            Renderer = clip.Add<MeshRenderer>(),
            SplineMesh = clip.Add(new SplineMesh { Tile = Straight(0, TileLength), TileLength = TileLength }),
        });
        sources.MusicRoadClipPrefab = clip;
        RoadFlashes.Fill(sources);
    }

    /// <summary>A straight piece for a road material. Its marks join up when it starts and ends on multiples of 50.</summary>
    public static Mesh Straight(float fromZ, float toZ)
    {
        var road = new MeshBuilder();
        road.Strip(fromZ, toZ, (-5.5f, 0), (5.5f, 0));
        road.Mirrored(() => road
            .Paint(Color.White, 0.7f).Strip(fromZ, toZ, (5.5f, 0), (5.56f, 0.24f))
            .Paint(Color.White, 1.2f).Strip(fromZ, toZ, (5.56f, 0.24f), (5.7f, 0.24f))
            .Paint(Color.White).Strip(fromZ, toZ, (5.7f, 0.24f), (5.8f, -0.7f))
            .Paint(Color.White, 0.8f).Strip(fromZ, toZ, (5.8f, -0.7f), (5.7f, -0.85f)));
        return road.Build("Road");
    }

    /// <summary>Draws an open profile out along z, with its x as u and z as v. From left to right it faces up.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, float fromZ, float toZ, params (float X, float Y)[] profile)
    {
        foreach (var (a, b) in profile.Zip(profile[1..]))
        {
            Vector3[] corners = [new(a.X, a.Y, fromZ), new(a.X, a.Y, toZ), new(b.X, b.Y, toZ), new(b.X, b.Y, fromZ)];
            mesh.Surface(corners, [[0, 1, 2, 3]], [.. corners.Select(corner => new Vector2(corner.X, corner.Z))]);
        }
        return mesh;
    }
}
