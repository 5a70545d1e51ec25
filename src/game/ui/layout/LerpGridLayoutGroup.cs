namespace Tonewheel.UI;

/// <summary>A grid whose children glide to their cells.</summary>
public sealed class LerpGridLayoutGroup : GridLayout
{
    public const float LERP_SPEED = 2f;

    [Transient] readonly List<(RectTransform Child, Vector3 Cell)> _moves = [];
    [Transient] readonly List<Vector3> _origins = [];

    public float LerpTime { get; private set; } = 1f;

    protected override void Arrange(Axis axis)
    {
        _origins.Clear();
        foreach (var child in GatherMembers())
            _origins.Add(child.Position);

        // Both axes each time: the children are put back afterwards, so one pass would forget the other's result.
        base.Arrange(Axis.Horizontal);
        base.Arrange(Axis.Vertical);

        _moves.Clear();
        foreach (var child in GatherMembers())
        {
            _moves.Add((child, child.Position));
            child.Position = _origins[_moves.Count - 1];
        }

        LerpTime = 0f;
    }

    protected override void OnFrame()
    {
        if (LerpTime >= 1f)
            return;
        LerpTime += LERP_SPEED * Time.Delta;
        for (int i = 0; i < _moves.Count; i++)
        {
            var (child, cell) = _moves[i];
            child.Position = Maths.Lerp(child.Position, cell, LerpTime);
        }
    }
}
