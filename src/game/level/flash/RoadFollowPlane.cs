/*
 * Shows a pooled strip of mesh that is reshaped to the road on each fixed step. Play stores the
 * settings and lays the strip at its start time; OnFixedStep then moves it along the song and
 * OnFrame fades it. Running out of time and Interrupt both end in Finish, which stops the updates
 * and returns the object to its pool. Play must come first, as it supplies the grid and the road
 * samples.
 */
namespace Tonewheel.Level;

/// <summary>A sheet of light that lies on the road, bends with it, and fades as it travels.</summary>
public sealed class RoadFollowPlane : MonoPoolObject, IInterruptible
{
    public const float UP_OFFSET = 0.1f;

    public static readonly Vector3 FAR_POSITION = Parked;

    public MeshRenderer Renderer = null!;
    public RoadFollowPlaneAsset? PlaneAsset;
    public float Length;
    public float Width;

    bool _isPlaying;
    RoadSampleData _sampleData = null!;
    float _timeScale;
    float _duration;
    float _curFollowTime;
    float _startTime;
    float _clipTime;
    Vector3[] _vertices = [];

    public int PlayId { get; set; }

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        Renderer = Get<MeshRenderer>()!;
        // Each sheet bends its own copy of the mesh; with a shared one, sheets playing together
        // would overwrite each other's vertices.
        Renderer.Mesh = Renderer.Mesh!.Copy();
        _vertices = Renderer.Mesh.GetPositions();
        Transform.Position = FAR_POSITION;
    }

    public override void OnPoolObjectReset()
    {
        base.OnPoolObjectReset();
        // The asset is null until the first Play, so a sheet fresh from the pool has nothing to
        // restore.
        if (PlaneAsset is not null)
            Renderer.Mesh!.Set(PlaneAsset.Mesh.Vertices, PlaneAsset.Mesh.Indices);
    }

    public override void OnBeforeRecycle() => Transform.Position = FAR_POSITION;

    public void Play(
        Texture texture, float startTime, float duration, float length, float width, float timeScale,
        MusicRoad road, RoadFollowPlaneAsset planeAsset, int playId)
    {
        (PlayId, PlaneAsset, Length, Width) = (playId, planeAsset, length, width);
        (_sampleData, _clipTime) = (road.SampleData, road.ClipLength);
        (_curFollowTime, _duration, _startTime, _timeScale) = (0, duration, startTime, timeScale);
        _isPlaying = true;
        Renderer.Material.MainTexture = texture;
        ModifyMeshWorld(_sampleData, startTime);
        // Needed on reuse, since the last play left the sheet faded or, after Interrupt, at alpha
        // 0.
        SetAlpha(1);
    }

    /// <summary>Lays the grid on the road with its centre row at a song time.</summary>
    public void ModifyMeshWorld(RoadSampleData sampleData, float time)
    {
        RoadFollowPlaneAsset grid = PlaneAsset!;
        // The transform has to move first, because the vertices below are converted into its local
        // space.
        sampleData.Place(Transform, time);
        // Turns the spacing of rows into song time. A length of 100 over 11 rows at 50 units a
        // second gives 10 units, or 0.2 seconds, a row; with the centre at row 5, row 0 lies one
        // second ahead.
        float rowSeconds = Length / (grid.HorCount - 1) / sampleData.MoveSpeed;
        float spacing = Width / (grid.VerCount / 2 - 1);

        for (int row = 0; row < grid.Lines.Count; row++)
        {
            float rowTime = time + rowSeconds * (grid.CenterHorIndex - row);
            sampleData.EvaluatePositionRotation(rowTime, out Vector3 centre, out Quaternion rotation);

            // Beyond either end of the road the sheet runs straight on.
            float overshoot = (rowTime - Math.Clamp(rowTime, 0, _clipTime)) * sampleData.MoveSpeed;
            int[] line = grid.Lines[row];
            for (int column = 0; column < line.Length; column++)
            {
                var offset = new Vector3(spacing * (column - grid.CenterVerIndex), UP_OFFSET, overshoot);
                _vertices[line[column]] = Transform.InverseTransformPoint(centre + rotation * offset);
            }
        }
        Renderer.Mesh!.SetPositions(_vertices);
    }

    public void SetAlpha(float alpha) => Renderer.Material.SetFloat("_AlphaScale", alpha);

    public void Interrupt()
    {
        if (!IsUsing)
            return;

        SetAlpha(0);
        Finish();
    }

    protected override void OnFixedStep()
    {
        if (!_isPlaying)
            return;

        // Position advances in song time and age in real time: with a time scale of 2, a sheet
        // lasting 0.5 seconds travels about one second of song.
        _startTime += Time.FixedStep * _timeScale;
        _curFollowTime += Time.FixedStep;
        ModifyMeshWorld(_sampleData, _startTime);
        if (_curFollowTime >= _duration)
            Finish();
    }

    protected override void OnFrame()
    {
        if (_isPlaying)
            SetAlpha(Maths.Clamp01(1 - _curFollowTime / _duration));
    }

    void Finish()
    {
        _isPlaying = false;
        RecycleToPool();
    }
}
