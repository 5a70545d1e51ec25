/*
 * Splits a model's skin into shards until the wanted count is reached, then makes each shard a
 * chunk object and works out its whole flight in advance. Shard does the cutting, Fading prepares
 * one material copy for all chunks that use it, and Record steps the motion frame by frame. Chunk
 * and flight share one index, since both are added in the same pass of the loop.
 */
namespace Tonewheel.Content;

/// <summary>Cuts any model into pieces and works out their flights, for a <see cref="BrokenObject"/> to replay.</summary>
public static class Fracture
{
    const float FrameTime = 1f / 30f;
    const float Bounce = 0.45f;

    /// <summary>Breaks the model's opaque meshes; its glows and particles are left out.</summary>
    public static SceneObject Of(SceneObject model, FractureFlight flight)
    {
        // Seeding with the piece count makes repeated breaks of the same model and flight alike.
        var random = new Rng(flight.Pieces);
        Shard whole = Shard.Of(model);
        List<Shard> shards = [whole];
        // Each pass swaps one shard for two, so 16 pieces take 15 cuts; a count of 1 or less
        // leaves the skin whole.
        while (shards.Count < flight.Pieces)
        {
            Shard largest = shards.MaxBy(shard => shard.Bounds.Size.Length())!;
            shards.Remove(largest);
            shards.AddRange(largest.Split(random));
        }

        var root = new SceneObject(model.Name + "Broken");
        Dictionary<Material, Material> fading = whole.Materials.ToDictionary(material => material, Fading);
        var moving = new BrokenMovingAsset { FrameTime = FrameTime, Time = flight.Seconds };
        foreach (Shard shard in shards)
        {
            Vector3 centre = shard.Bounds.Center;
            var chunk = new SceneObject($"Chunk{root.Transform.ChildCount}", root.Transform);
            // The mesh is built about this same centre, so the chunk starts in place and turns
            // about its own middle.
            chunk.Transform.LocalPosition = centre;
            foreach (Material material in shard.Materials)
                chunk.Add(new MeshRenderer { Mesh = shard.ToMesh(material, centre), SharedMaterial = fading[material] });
            Record(moving, centre, (centre - whole.Bounds.Center).Normalized, flight, random);
        }

        root.Add(new BrokenObject
        {
            MovingAsset = moving,
            Chunks = [.. root.Transform.Children],
            Renderers = root.GetAllBelow<Renderer>(),
            AutoAlphaDuration = flight.FadeSeconds,
        });
        return root;
    }

    // The cuts are left open, so both sides of a piece's skin show.
    static Material Fading(Material material)
    {
        Material copy = material.Copy().With("_Alpha", 1f);
        copy.Shader = new Shader(material.Shader.File, Blend.Blended) { DepthWrite = true };
        return copy;
    }

    static void Record(BrokenMovingAsset moving, Vector3 start, Vector3 outward, FractureFlight flight, Rng random)
    {
        Vector3 velocity = (outward + random.InsideUnitSphere * 0.6f) * flight.Burst + flight.Push * random.Range(0.6f, 1.4f);
        Vector3 axis = random.OnUnitSphere, position = start;
        float tumble = flight.Tumble * random.Range(0.4f, 1f);

        // 1.2 seconds at 30 frames a second gives 36 frames, numbered 0 to 35.
        int frames = Maths.CeilToInt(flight.Seconds / FrameTime);
        Vector3[] positions = new Vector3[frames], angles = new Vector3[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            // Stored before the step, so frame 0 is the unbroken pose.
            positions[frame] = position;
            angles[frame] = Quaternion.AngleAxis(tumble * frame * FrameTime, axis).EulerAngles;
            velocity += (Vector3.Down * flight.Gravity - velocity * flight.Drag) * FrameTime;
            position += velocity * FrameTime;
            // It is the piece's centre that is held at the floor; a fall at 10 units a second
            // becomes a rise at 4.5.
            if (position.Y < flight.Floor)
                (position.Y, velocity.Y) = (flight.Floor, Math.Abs(velocity.Y) * Bounce);
        }

        moving.Positions.Add(positions);
        moving.Angles.Add(angles);
        moving.OriginalPosition.Add(start);
        moving.OriginalAngles.Add(Vector3.Zero);
    }
}
