namespace Tonewheel.Engine;

/// <summary>Runs every tween once a frame.</summary>
internal static class Tweens
{
    static readonly List<Tween> Running = [];

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        // A tween that a callback starts waits for the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsPaused || tween.IsNested)
                continue;
            try
            {
                tween.Advance(Time.Delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Error(error);
            }
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
