namespace Tonewheel.Drive;

/// <summary>Chooses among the controls that a tap would reach, and favours those that have been tapped least.</summary>
sealed class Targets
{
    readonly Dictionary<string, int> _taps = [];

    public int Tapped => _taps.Count;

    public (string Path, Vector2 Point)? Pick(Random dice)
    {
        // Rows of a list share a path. They count as one control, or a long list would drown the rest of its screen.
        var kinds = Reachable().GroupBy(target => target.Path).ToList();
        if (kinds.MinBy(kind => -Math.Log(dice.NextDouble()) * (1 + _taps.GetValueOrDefault(kind.Key))) is not { } chosen)
            return null;
        _taps[chosen.Key] = _taps.GetValueOrDefault(chosen.Key) + 1;
        return chosen.ElementAt(dice.Next(chosen.Count()));
    }

    static IEnumerable<(string Path, Vector2 Point)> Reachable() =>
        from control in Scenes.FindAll<Component>()
        where control is IPointerDownHandler or IPointerClickHandler && control.Transform is RectTransform
        let point = Nodes.Middle(control.SceneObject)
        where Screen.Rect.Contains(point) && HitTest.PressTargetAt(point) == control.SceneObject
        select (control.Transform.Path, point);
}
