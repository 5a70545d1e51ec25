namespace Tonewheel.Level;

/// <summary>A tone that gives the pet energy.</summary>
public interface IGetEnergyCubePickPoint
{
    Vector3 GetEnergyCubePickPoint();
}
