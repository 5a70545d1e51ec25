namespace Tonewheel.Content;

/// <summary>The tunnel's two rows. Each comes in two colours, which take turns.</summary>
static class TunnelFrames
{
    /// <summary>The solid ribs of the tunnel, whose lamps beat with the notes.</summary>
    public static SceneObject Hoop(bool second)
    {
        const float Radius = 37f;
        var mesh = new MeshBuilder().Crease(0);
        mesh.Paint(Neon.Body)
            .Sweep(Outline.Chamfered(2.4f, 2.4f, 0), Outline.Polygon(8, Radius + 1.6f, 22.5f).AtZ(0), closed: true);
        mesh.Paint(Neon.Accent(0.4f)).Loop(0.3f, 3, Outline.Polygon(8, Radius + 2.6f, 22.5f).AtZ(-1.3f));
        mesh.Around(Vector3.Forward, 8, () => mesh
            .Paint(second ? Neon.Accent(1.4f) : Neon.Main(1.3f))
            .Box(new Vector3(0, Radius * 0.924f, 0), new Vector3(second ? 9 : 3, 0.5f, 7)));

        var root = new SceneObject("Hoop");
        root.InBothMoods(mood => mesh.ToObject(mood.Name, Neon.Solid(mood).With("_Gloss", 0.3f)).Beating());
        return root;
    }

    /// <summary>The script rolls each further than the last, and the whole spiral turns with the song.</summary>
    public static SceneObject Square(bool second)
    {
        const float Half = 21.5f;
        var mesh = new MeshBuilder();
        Vector2[] corners = Outline.Chamfered(Half * 2, Half * 2, 3);
        mesh.Paint(second ? Neon.Accent(1.2f) : Neon.Main(0.95f)).Beam(corners, 0.2f, 1.5f, closed: true);

        var root = new SceneObject("Square");
        root.InBothMoods(mood => mesh.ToObject(mood.Name, Neon.Light(mood)).Beating().FadingWithDistance(1, 0.12f, 60, 650));
        root.Add(new BuildingRotaSelf { RotaSpeed = 16 });
        return root;
    }
}
