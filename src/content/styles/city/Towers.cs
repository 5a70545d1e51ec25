/*
 * Generates one 1400-unit stretch of city and repeats it along the road. Build walks the ranks and
 * calls Tower, which sends wall blocks to one mesh and signs, roof edges and masts to another,
 * since the two use different materials. All dimensions come from a single seeded random sequence,
 * so the city is the same on each build, but adding, removing or reordering a draw reshapes
 * everything after it.
 */
namespace Tonewheel.Content;

/// <summary>The city along the whole road: three ranks of towers on each side, taller as they stand further back.</summary>
sealed class Towers
{
    const float Length = 1400f;
    const float Foot = -110f;

    /// <summary>
    /// Near is the least distance from the road's middle to a tower's inner face, Low and High
    /// bound the height of its main block, and Pitch is the spacing along the road.
    /// </summary>
    static readonly (float Near, float Low, float High, float Pitch)[] Ranks =
        [(17, -4, 46, 44), (44, 30, 105, 62), (88, 70, 190, 100)];

    // Three strokes across, from the top, then three down, from the left.
    static readonly string[] Letters = ["---|||", "- - | ", "--- | ", "  -|||", "- -| |", "---|  ", " - | |", "-   | ", "- -  |"];

    readonly Rng _random = new(11);
    readonly Mesh _walls = new("Towers");
    readonly MeshBuilder _lights = new MeshBuilder().Crease(0);

    public static SceneObject Build()
    {
        var city = new Towers();
        foreach (var (near, low, high, pitch) in Ranks)
        {
            // Stopping half a pitch early rounds the number of steps to the nearest whole: 1400 /
            // 44 = 31.8 gives 32.
            for (float z = 0; z < Length - pitch / 2; z += pitch)
            {
                // The sides are staggered, at 11 and 30.8 into a pitch of 44, so that towers do
                // not stand in facing pairs.
                city.Tower(near, city._random.Range(low, high), z + pitch * 0.25f, side: -1);
                city.Tower(near, city._random.Range(low, high), z + pitch * 0.7f, side: 1);
            }
        }

        var root = new SceneObject("City");
        var walls = new SceneObject("Walls", root.Transform);
        walls.Add(new MeshRenderer
        {
            Mesh = city._walls,
            SharedMaterial = new Material(new Shader("towers"))
            .With("_FogAmount", 0.9f)
        });
        walls.AlongRoad(Length);
        city._lights.ToObject("Lights", Neon.Solid().With("_FogAmount", 0.7f), root.Transform).AlongRoad(Length).Beating();
        return root.Tinted();
    }

    void Tower(float near, float top, float z, int side)
    {
        var size = new Vector2(_random.Range(12f, 18f), _random.Range(16f, 24f)) * (1 + near / 130);
        // Half the width is added so that a wide tower grows away from the road and never crosses
        // near.
        var centre = new Vector2(side * (near + _random.Range(0f, 7f) + size.X / 2), z);
        float number = _random.Range(0, 256) / 255f;
        Finish neon = _random.Value < 0.5f ? Neon.Main(1.15f) : Neon.Accent(1.3f);

        Block(centre, size, Foot, top, number);
        // The height test keeps the range for the sign's foot from turning negative. This must
        // precede the tiers, which shrink size, because the sign is placed against the main
        // block's inner front corner.
        if (top > 14 && near < 50 && _random.Value < 0.6f)
            Sign(new Vector3(centre.X - side * (size.X / 2 + 1.2f), _random.Range(0, top - 14), z - size.Y / 2 - 0.5f), neon);

        for (int tiers = _random.Range(0, 3); tiers > 0; tiers--)
        {
            size *= 0.68f;
            // Arguments are evaluated from left to right, so the old top becomes the bottom before
            // it is raised: with top 40 and a draw of 10, the tier spans 40 to 50.
            Block(centre, size, top, top += _random.Range(6f, 16f), number);
        }
        // After the loop, size and top describe the highest tier, so the neon edge sits on the
        // actual roof, 0.15 proud of each wall.
        _lights.Paint(neon)
            .Sleeve(Ring(centre, size + new Vector2(0.3f), top - 0.5f), Ring(centre, size + new Vector2(0.3f), top + 0.1f));
        if (_random.Value < 0.35f)
        {
            Vector3 roof = new(centre.X, top, z), tip = roof + Vector3.Up * _random.Range(10f, 22f);
            _lights.Paint(Neon.Body).Rod(roof, tip, 0.7f, 0.15f, sides: 3).Paint(Neon.White(1.6f)).Ball(tip, 0.6f, 4);
        }
    }

    /// <summary>Clockwise seen from above.</summary>
    static Vector3[] Ring(Vector2 centre, Vector2 size, float y) =>
        [.. Outline.Chamfered(size.X, size.Y, 0).AtY(y, centre.Y, centre.X).Reverse()];

    void Block(Vector2 centre, Vector2 size, float bottom, float top, float number)
    {
        Vector3[] roof = Ring(centre, size, top);
        // The vertex colour carries data, not a colour: height, the tower's number and the face's
        // width.
        int Corner(Vector3 place, Vector3 normal, float across, float width) =>
            _walls.AddVertex(new Vertex(place, normal, new Vector2(across, 0), new Color(place.Y, number, width)));

        for (int i = 0; i < 4; i++)
        {
            // The modulo joins the last corner to the first. The normal points outwards only
            // because Ring runs clockwise.
            Vector3 right = roof[i], left = roof[(i + 1) % 4], normal = Vector3.Cross(Vector3.Up, right - left).Normalized;
            float width = Vector3.Distance(left, right);
            _walls.AddQuad(
                Corner(left.WithY(bottom), normal, 0, width), Corner(left, normal, 0, width),
                Corner(right, normal, width, width), Corner(right.WithY(bottom), normal, width, width));
        }
        // The roof needs vertices of its own, with an upward normal. No underside is made.
        int[] lid = Array.ConvertAll(roof, corner => Corner(corner, Vector3.Up, 1, 2));
        _walls.AddQuad(lid[0], lid[1], lid[2], lid[3]);
    }

    /// <summary>A hanging sign, in a script that nobody reads.</summary>
    void Sign(Vector3 foot, Finish neon) => _lights.At(foot, () =>
    {
        const float Letter = 3.4f, Half = 2.1f;
        // Takes the bar's centre, while Picture wants a corner. Lower z is nearer the rider: rim
        // at 0.15, panel at 0, strokes at -0.15, so that no layers coincide.
        void Bar(float x, float y, float width, float height, float z = -0.15f) =>
            _lights.Picture(new Vector3(x - width / 2, y - height / 2, z), Vector3.Right * width, Vector3.Up * height);

        int letters = _random.Range(3, 5);
        float height = letters * Letter + 0.8f;
        _lights.Paint(neon);
        Bar(0, height / 2, Half * 2 + 0.5f, height + 0.5f, 0.15f);
        _lights.Paint(neon.Color.Scaled(0.12f), 1);
        Bar(0, height / 2, Half * 2, height, 0);

        _lights.Paint(neon.Color + new Color(0, 0, 0.25f, 0), 1.1f);
        for (int i = 0; i < letters; i++)
        {
            // Centres of the cells, counted from the bottom above a margin of 0.4: 2.1, 5.5, 8.9.
            float y = 0.4f + (i + 0.5f) * Letter;
            string letter = Letters[_random.Range(0, Letters.Length)];
            for (int stroke = 0; stroke < 3; stroke++)
            {
                // Characters 0 to 2 are horizontals at y + 1, y and y - 1; characters 3 to 5 are
                // verticals at x = -1, 0 and 1. Thus "--- | " has all three horizontals and the
                // middle vertical.
                if (letter[stroke] == '-')
                    Bar(0, y + 1 - stroke, 2.36f, 0.36f);
                if (letter[stroke + 3] == '|')
                    Bar(stroke - 1, y, 0.36f, 2.36f);
            }
        }
    });
}
