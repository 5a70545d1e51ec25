namespace Tonewheel.Content;

/// <summary>How a rider sits on a motorbike, in metres from its body's origin. Grip and peg are the right-hand ones.</summary>
/// <param name="Lean">Degrees that the back leans forward.</param>
readonly record struct Stance(Vector3 Hips, Vector3 Grip, Vector3 Peg, float Lean);

/// <summary>On a motorbike's body: tells the rider under it how to sit.</summary>
sealed class Saddle : Component
{
    public Stance Stance;
}
