/*
 * Builds the orbit's structures: a deck with its girders and rings, a rib, and a dock. Each public
 * method returns a new tinted object, and OrbitStyle registers the methods as factories under
 * building names. Deck and Dock both draw their wheels through Ring, which paints into the builder
 * it is given and leaves radius and placement to the caller.
 */
namespace Tonewheel.Content;

/// <summary>The orbit's built things. Nothing jumps here, so a deck runs under the road and through all its gaps.</summary>
static class OrbitDeck
{
    const float HalfWidth = 6.9f;
    /// <summary>
    /// Slightly below height 0, because two surfaces at one height would flicker where the deck
    /// passes under the road.
    /// </summary>
    const float Sunk = -0.08f;
    /// <summary>
    /// Serves both as the length of a strip and as the distance at which it repeats, so that copies
    /// meet end to end.
    /// </summary>
    const float Tile = 10f;

    public static SceneObject Deck()
    {
        var root = new SceneObject("Deck");
        var glass = new Material(new Shader("glass-deck", Blend.Blended)) { Order = -11 };
        new MeshBuilder().Strip(0, Tile, (-HalfWidth, Sunk), (HalfWidth, Sunk)).ToObject("Glass", glass, root.Transform)
            .AlongRoad(Tile, runOut: 200);

        var girders = new MeshBuilder();
        // The lamp strip starts at the very point where the dark profile ends, HalfWidth + 0.5 and
        // 0.25 up; move the two together or a slit opens.
        girders.Mirrored(() => girders
            .Paint(Neon.Body).Strip(0, Tile, (HalfWidth, -0.6f), (HalfWidth, 0.1f), (HalfWidth + 0.5f, 0.25f))
            .Paint(Neon.Accent(1.2f)).Strip(0, Tile, (HalfWidth + 0.5f, 0.25f), (HalfWidth + 0.66f, 0.3f)));
        girders.ToObject("Girders", Neon.Solid(), root.Transform).AlongRoad(Tile, runOut: 200);

        const float RingsEvery = 520f;
        var ring = new MeshBuilder().Crease(0);
        // 0.7 of 520 puts each ring 364 into its own repeat, so none stands at the very start of
        // the road.
        ring.At(new Vector3(0, 4, RingsEvery * 0.7f), () => Ring(ring, 27));
        ring.ToObject("Rings", Neon.Solid().With("_FogAmount", 0.7f), root.Transform).AlongRoad(RingsEvery, runIn: 0, runOut: 0)
            .Beating();
        return root.Tinted();
    }

    /// <summary>A frame that cradles the deck, seen through the glass, with a lamp on each horn.</summary>
    public static SceneObject Rib()
    {
        var mesh = new MeshBuilder().Crease(0);
        Vector3[] rib = [new(0, -3.4f, 0), new(5.5f, -2.8f, 0), new(8.6f, -0.6f, 0), new(9.6f, 2.6f, 0)];
        // One side is drawn and mirrored. The beam's scale falls from 1 at t = 0 to 0.4 at t = 1,
        // and the lamp's lower point is at 3.7 - 0.7 = 3, just clear of the horn's end at 2.6.
        mesh.Mirrored(() => mesh
            .Paint(Neon.Body).Sweep(Outline.Polygon(4, 0.6f), rib, scaleAlong: t => 1 - t * 0.6f)
            .Paint(Neon.Accent(1.3f)).Tube(0.12f, 3, [.. rib.Select(point => point + new Vector3(-0.15f, 0.3f, -0.45f))])
            .Paint(Neon.Main(1.3f)).At(new Vector3(9.75f, 3.7f, 0), () => mesh.Lathe(4, (0, -0.7f), (0.3f, 0), (0, 1.3f))));
        return mesh.ToObject("Rib", Neon.Solid()).Beating().Tinted();
    }

    public static SceneObject Dock()
    {
        var mesh = new MeshBuilder().Crease(0);
        Ring(mesh, 24);
        var root = new SceneObject("Dock");
        // The spin belongs to the child, so the root that gets placed in the scene does not turn.
        mesh.ToObject("Ring", Neon.Solid(), root.Transform, new Vector3(0, 3, 30)).Add(new BuildingRotaSelf { RotaSpeed = 20 });
        return root.Tinted();
    }

    /// <summary>A station's wheel, with solar wings.</summary>
    static void Ring(MeshBuilder mesh, float radius)
    {
        mesh.Paint(new Color(0.02f, 0.08f, 0.1f))
            .Sweep(Outline.Chamfered(2.6f, 2.6f, 0.7f), Outline.Polygon(24, radius + 1.4f).AtZ(0), closed: true);
        // Six repeats are 60 degrees apart and the lamp arc spans 8 to 52, which leaves 16 degrees
        // dark between neighbours.
        mesh.Around(Vector3.Forward, 6, () =>
        {
            mesh.Paint(Neon.Main(1.4f)).Tube(0.42f, 3, Outline.Arc(radius, 8, 52, 3).AtZ(-1.2f));
            mesh.Paint(Neon.Body).Box(new Vector3(radius + 2, 0, 0), new Vector3(5, 4, 6), 0.6f);
            mesh.Paint(Neon.White(1.2f)).Box(new Vector3(radius + 2, 0, -3), new Vector3(2.4f, 0.5f, 0.3f));
            // Panels are 3.5 long at steps of 4, so 0.5 stays open between them; the last ends at
            // radius + 16.75.
            for (int panel = 0; panel < 3; panel++)
                mesh.Paint(new Finish(new Color(0.22f, 0.55f, 0.03f), 0.8f))
                    .Box(new Vector3(radius + 7 + panel * 4, 0, 0), new Vector3(3.5f, 5, 0.2f));
        });
    }
}
