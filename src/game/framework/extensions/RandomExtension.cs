namespace Tonewheel.Framework;

public static class RandomExtension
{
    /// <summary>Reseeds the game's shared source, whichever one it is called on.</summary>
    public static void ResetState(this Rng random) => StaticUtlis.ResetRandomState();
}
