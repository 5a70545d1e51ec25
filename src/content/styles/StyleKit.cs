namespace Tonewheel.Content;

/// <summary>What the level styles are put together from.</summary>
static class StyleKit
{
    public static Material Sky(Shader shader, string top, string middle, string horizon, string ground) => new Material(shader)
        .With("_TopColor", Color.Hex(top))
        .With("_SkyColor", Color.Hex(middle))
        .With("_HorizonColor", Color.Hex(horizon))
        .With("_GroundColor", Color.Hex(ground))
        .With("_Exposure", 1f);

    /// <summary>The script that streams one row of buildings and sweeps the main colour through the climax.</summary>
    public static R6SceneScript Avenue(Color normal, params Color[] climax) => new SceneObject(nameof(R6SceneScript))
        .Add(new R6SceneScript { ChangeId = ColorChangeID.R6Scene, NormalColor = normal, HighGradient = Gradient.Of(climax) });

    extension(SceneObject part)
    {
        /// <summary>Repeats the part's mesh along the whole road, from before the drive-in to beyond the finish.</summary>
        public SceneObject AlongRoad(float tileLength, float runIn = 400f, float runOut = 1200f)
        {
            var mesh = new SplineMesh { Tile = part.Get<MeshRenderer>()!.Mesh, TileLength = tileLength, RunIn = runIn, RunOut = runOut };
            part.Add(new BuildingSplineMesh { SplineMesh = part.Add(mesh) });
            return part;
        }

        /// <summary>All that is below it so far takes the colour channel's colour.</summary>
        public SceneObject Tinted()
        {
            part.Add<BuildingChangeColor>().LoadRenderer();
            return part;
        }

        /// <summary>Flashes on every collected note.</summary>
        public SceneObject Beating()
        {
            Renderer renderer = part.Get<Renderer>()!;
            BuildingBeat beat = part.Add(new BuildingBeat
            {
                Renderer = renderer,
                BeatCurve = Curve.Linear((0, 0), (0.2f, 1), (1, 1)),
                RecoveryCurvy = Curve.Linear((0, 0), (0.35f, 0.7f), (1, 1)),
                BeatTime = 0.1f,
                RecoveryTime = 0.35f,
            });
            renderer.SharedMaterial.Color = Color.White.WithAlpha(beat.NormalAlpha);
            return part;
        }

        public SceneObject OnlyInClimax() => part.OnlyIn(BuildingCloseRenderer.ShowMode.ShowInHigh);

        /// <summary>For styles without a colour channel: a child for each mood, of which one shows at a time.</summary>
        public void InBothMoods(Func<Mood, SceneObject> build)
        {
            build(Mood.Blue).OnlyIn(BuildingCloseRenderer.ShowMode.ShowInNormal).Transform.SetParent(part.Transform);
            build(Mood.Red).OnlyInClimax().Transform.SetParent(part.Transform);
        }

        SceneObject OnlyIn(BuildingCloseRenderer.ShowMode mood)
        {
            part.Add(new BuildingCloseRenderer { Mode = mood }).LoadRenderer();
            return part;
        }

        /// <summary>Is as opaque as <paramref name="near"/> beside the rider and as <paramref name="far"/> well ahead.</summary>
        public SceneObject FadingWithDistance(float near, float far, float nearZ, float farZ)
        {
            var fade = new CurvyAsset { Curve = Curve.Smooth((0, 0), (1, 1)) };
            part.Add(new BuildingAppearZByCharacter { MinAlpha = near, MaxAlpha = far, NearZ = nearZ, FarZ = farZ, Curvy = fade }).Reset();
            return part;
        }
    }
}
