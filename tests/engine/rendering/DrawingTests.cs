/*
 * Checks what Drawing.Gather puts into its passes, and the materials, overrides and textures that
 * the passes carry. Most tests spawn a camera, place strips of mesh with Put, gather, and compare
 * the queues by material name, index range or matrix. Positions in a pass are relative to its
 * camera, which the checks on matrices take into account. The texture tests work on pixels alone
 * and need no scene, and the rehearsal test looks at the separate list of things drawn ahead of
 * their first showing.
 */
using Tonewheel.Engine.UI;

namespace Tonewheel.Tests;

public class DrawingTests
{
    /// <summary>
    /// Builds a band two units wide along Z with one quad for each unit of length. The quads are
    /// added in order of Z, so the number of a quad, its first index divided by 6, is also the Z at
    /// which it starts.
    /// </summary>
    static Mesh Strip(int length)
    {
        var mesh = new Mesh();
        for (int z = 0; z <= length; z++)
        {
            int left = mesh.AddVertex(new Vertex(new Vector3(-1f, -1f, z), default, Color.White));
            mesh.AddVertex(new Vertex(new Vector3(1f, -1f, z), default, Color.White));
            // The first row has nothing behind it to join. For the second row left is 2, which
            // gives the quad 0, 2, 3, 1.
            if (z > 0)
                mesh.AddQuad(left - 2, left, left + 1, left - 1);
        }
        return mesh;
    }

    /// <summary>
    /// The name goes to the material as well as the object, because Names reads it back from the
    /// materials in a queue.
    /// </summary>
    static MeshRenderer Put(string name, Shader shader, Vector3 position, int length = 1)
    {
        var renderer = SceneObject.Spawn(name).Add(new MeshRenderer { Mesh = Strip(length), SharedMaterial = new Material(shader, name) });
        renderer.Transform.Position = position;
        return renderer;
    }

    static string[] Names(DrawQueue queue) => [.. queue.Items.ToArray().Select(item => item.Material.Name)];

    [Fact]
    public void A_camera_draws_what_it_can_see_with_the_solid_from_the_front_and_the_clear_from_the_back() => Isolated.Run(() =>
    {
        // Only bit 0 of the mask is set, so an object moved to layer 31 is not seen.
        SceneObject.Spawn("Camera").Add(new Camera { CullingMask = 1 });
        Put("far", Shader.Lit, new Vector3(0f, 0f, 1200f));
        Put("near", Shader.Lit, new Vector3(0f, 0f, 10f));
        Put("near glass", Shader.Blended, new Vector3(0f, 0f, 10f));
        Put("far glass", Shader.Additive, new Vector3(0f, 0f, 20f));
        // At 30 this is the farthest of the clear ones and would come first by distance. Its
        // sorting order has to outweigh that and put it last.
        Put("on top", Shader.Blended, new Vector3(0f, 0f, 30f)).SortingOrder = 1;
        Put("parked", Shader.Lit, new Vector3(-10000f));
        Put("behind", Shader.Lit, new Vector3(0f, 0f, -10f));
        Put("other layer", Shader.Lit, new Vector3(0f, 0f, 10f)).SceneObject.Layer = 31;
        Put("off", Shader.Lit, new Vector3(0f, 0f, 10f)).Enabled = false;

        DrawPass pass = Drawing.Gather()[0];

        Assert.Equal(["near", "far"], Names(pass.Opaque));
        Assert.Equal(["far glass", "near glass", "on top"], Names(pass.Transparent));
    });

    [Fact]
    public void Only_the_stretch_in_view_of_a_long_mesh_is_drawn() => Isolated.Run(() =>
    {
        // From Z 5000 with a far plane of 1000, the camera sees the road from about 5000 to 6000,
        // out of 10000 quads.
        SceneObject.Spawn("Camera").Add(new Camera { Far = 1000f }).Transform.Position = new Vector3(0f, -20000f, 5000f);
        Put("road", Shader.Lit, new Vector3(0f, -20000f, 0f), length: 10000);

        DrawItem item = Assert.Single(Drawing.Gather()[0].Opaque.Items.ToArray());

        // Dividing by 6 turns indices into quads. The ranges leave room for up to 50 quads beyond
        // the view at each end, but for none missing in the middle.
        Assert.InRange(item.FirstIndex / 6, 4950, 5002);
        Assert.InRange((item.FirstIndex + item.IndexCount) / 6, 6000, 6050);
        // The translation is the road's position less the camera's: -20000 cancels out in Y, and 0
        // - 5000 remains in Z.
        Assert.Equal(new Vector3(0f, 0f, -5000f), item.Model.Translation);
    });

    [Fact]
    public void Targets_are_drawn_first_then_the_screen_by_depth_then_the_overlay() => Isolated.Run(() =>
    {
        var top = SceneObject.Spawn("Top").Add(new Camera { Depth = 5f });
        var world = SceneObject.Spawn("World").Add<Camera>();
        var stage = SceneObject.Spawn("Stage").Add(new Camera { Depth = 9f, Target = new RenderTexture(8, 8) });

        DrawList list = Drawing.Gather();

        // The stage has the highest depth and still comes first, because it draws into a target.
        // The null is the overlay's pass, which has no camera.
        Assert.Equal([stage, world, top, null], Enumerable.Range(0, list.PassCount).Select(i => list[i].Camera));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_camera_says_it_is(bool orthographic) => Isolated.Run(() =>
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Transform.SetPositionAndRotation(new Vector3(3f, 4f, 5f), Quaternion.Euler(15f, 40f, 5f));
        // One to the right, two up and ten ahead in the camera's own axes, so it must land in the
        // right and upper half of the screen.
        Vector3 point = camera.Transform.TransformPoint(new Vector3(1f, 2f, 10f));

        Vector3 screen = camera.WorldToScreen(point);
        // ViewProjection expects positions relative to the camera, hence the subtraction.
        Vector4 drawn = Vector4.Transform(point - camera.Transform.Position, Drawing.Gather()[0].ViewProjection);

        Assert.True(screen.X > Screen.Width / 2f && screen.Y > Screen.Height / 2f);
        // Dividing by W gives -1 to 1, which is shifted to 0 to 1 and scaled to pixels. Y is not
        // flipped, so screen positions count upwards.
        Assert.True(Vector2.Distance(screen.XY, (drawn.AsVector2() / drawn.W + Vector2.One) / 2f * Screen.Size) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(screen)) < 0.001f);
    });

    [Fact]
    public void A_renderer_changes_neither_the_shared_material_nor_its_twin() => Isolated.Run(() =>
    {
        var shared = new Material(Shader.Lit).With("_Alpha", 1f);
        var template = new SceneObject("Tone");
        template.Add(new MeshRenderer { SharedMaterial = shared });
        Renderer first = template.Instantiate().Get<Renderer>()!, second = template.Instantiate().Get<Renderer>()!;
        var values = new PropertyOverrides();

        // Reading Material gives this renderer a material of its own. SharedMaterial would still
        // be the one that the twin uses.
        first.Material.SetFloat("_Alpha", 0.5f);
        values.SetFloat("_StartZ", 3f);
        first.SetOverrides(values);
        // Clearing the caller's set must not reach what the renderer already took, and the second
        // SetOverrides adds to the first: _StartZ stays 3 beside _EndZ 9.
        values.Clear();
        values.SetFloat("_EndZ", 9f);
        first.SetOverrides(values);

        Assert.Equal((0.5f, 1f), (first.Material.GetFloat("_Alpha"), shared.GetFloat("_Alpha")));
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal((3f, 9f), (first.Overrides.GetFloat("_StartZ"), first.Overrides.GetFloat("_EndZ")));
        Assert.False(second.Overrides.Has("_EndZ"));
    });

    [Fact]
    public void A_steady_frame_allocates_nothing() => Isolated.Run(() =>
    {
        SceneObject.Spawn("Camera").Add<Camera>();
        Atmosphere.Sky = new Material(new Shader("sky-dusk"));
        Put("road", Shader.Lit, Vector3.Zero, length: 2000);
        SceneObject mover = Put("mover", Shader.Blended, Vector3.Forward * 9f).SceneObject;
        mover.Add(new TrailRenderer { SharedMaterial = new Material(Shader.Particle) });
        mover.Add(new ParticleSystem { SharedMaterial = new Material(Shader.Particle), Loop = true, RateOverTime = 50f }).Play();

        long Turn()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 200; frame++)
            {
                // The mover has to keep moving, since a trail at rest stops being drawn and its
                // work would not be measured.
                mover.Transform.Position += Vector3.Forward;
                FrameLoop.Run(1.0 / 60.0);
                Drawing.Gather();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first turn lets buffers grow and code be compiled. Only the second has to allocate
        // nothing.
        Turn();
        Assert.Equal(0, Turn());
        // The strip, the trail and the particles, which shows that the frames measured had all
        // three to draw.
        Assert.Equal(3, Drawing.Gather()[0].Transparent.Items.Length);
    });

    [Fact]
    public void Pictures_are_premultiplied_from_the_top_row_and_bad_bytes_give_none()
    {
        var drawn = Texture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 8"><path d="M0 0h4v4H0z" fill="red"/></svg>""", 1, 2);
        // V grows upwards, so the opaque half is the top row, as in the drawing. The lower pixel
        // is red with no alpha, and premultiplying turns it into four zeros.
        var sampled = Texture.FromFunction(1, 2, (_, v) => Color.Red.WithAlpha(v > 0.5f ? 1f : 0f));

        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0], drawn.Pixels.ToArray());
        Assert.Equal(drawn.Pixels.ToArray(), sampled.Pixels.ToArray());
        Assert.Null(Texture.FromImage("<html>"u8.ToArray()));
    }

    [Fact]
    public void Coverage_written_after_the_upload_waits_for_the_renderer_as_blocks()
    {
        var texture = Texture.BlankCoverage(4, 2);
        texture.Write(1, 1, 2, 1, [7, 9]);
        // Row 1 begins at index 4, so column 1 is index 5.
        Assert.Equal([0, 0, 0, 0, 0, 7, 9, 0], texture.Pixels.ToArray());
        // The first changed row and the one after the last.
        Assert.Equal((1, 2), texture.TakeChangedRows());

        using var uploaded = new MemoryStream();   // stands for the renderer's copy
        texture.Uploaded = uploaded;
        // Without pixels of its own the texture has nothing to write into, so the next write is
        // kept as a block with its place and size, and marks no rows as changed.
        texture.DropPixels();
        texture.Write(3, 0, 1, 2, [5, 6]);
        Assert.True(texture.TakeBlock(out var block));
        Assert.Equal((3, 0, 1, 2), (block.X, block.Y, block.Width, block.Height));
        Assert.Equal([5, 6], block.Pixels);
        Assert.Equal(default, texture.TakeChangedRows());
        Assert.False(texture.TakeBlock(out _));
    }

    sealed class NoScreen : IRenderer
    {
        public void Render(DrawList list) { }
    }

    [Fact]
    public void What_is_parked_or_hidden_is_rehearsed_with_the_picture_and_values_that_it_is_drawn_with() => Isolated.Run(() =>
    {
        Drawing.Output = new NoScreen();
        var parked = new SceneObject("Pool");
        var tone = Put("tone", Shader.Additive, Vector3.Zero);
        tone.Transform.SetParent(parked.Transform);
        tone.Overrides.SetFloat("_StartZ", 3f);
        // Under an inactive parent the tone is not drawn in the ordinary way, so it can reach the
        // list only through the rehearsal.
        Scenes.Add(parked).SetActive(false);
        var flash = new Material(Shader.Additive, "flash");
        var sheet = Texture.Blank(4, 4);
        var panel = Stage.NewCanvas();
        var bar = Stage.Child<Image>(panel);
        bar.Sprite = new Sprite(Texture.Blank(2, 2));
        bar.SceneObject.SetActive(false);
        Drawing.Gather();

        var climaxSky = new Material(Shader.Additive, "climax sky");
        Drawing.RehearseScenes();
        Drawing.Rehearse(flash, sheet);
        Drawing.RehearseSky(climaxSky);
        // Asked for twice, but expected once in the list.
        Drawing.RehearseSky(climaxSky);
        var list = Drawing.Gather();
        var rehearsed = list.Rehearsal.Items.ToArray();
        Assert.Equal([climaxSky], list.RehearsedSkies);
        // The hidden bar is left out by RehearseScenes and appears only after its canvas is
        // rehearsed by this call.
        CanvasRehearsal.Rehearse(panel.SceneObject);
        list = Drawing.Gather();
        var shown = list.Rehearsal.Items.ToArray();
        // A rehearsal lasts for one Gather, so the sky is gone from the second list.
        Assert.Empty(list.RehearsedSkies);

        Assert.Contains(rehearsed, item => item.Material.Name == "tone" && item.Overrides == tone.Overrides && item.Mesh == tone.Mesh);
        Assert.Contains(rehearsed, item => item.Material == flash && item.Texture == sheet);
        Assert.DoesNotContain(rehearsed, item => item.Texture == bar.Sprite.Texture);
        Assert.Contains(shown, item => item.Texture == bar.Sprite.Texture);
        // In a corner of the picture, for a renderer that draws them with neither view nor projection.
        Assert.All(rehearsed.Concat(shown), item =>
        {
            var corner = item.Mesh.Bounds.Transformed(item.Model);
            // With the picture running from -1 to 1, this is the left edge, and the next check
            // keeps the top within 0.03 of the bottom edge.
            Assert.InRange(corner.Min.X, -1.001f, -0.97f);
            Assert.InRange(corner.Max.Y, -1f, -0.97f);
        });
    });
}
