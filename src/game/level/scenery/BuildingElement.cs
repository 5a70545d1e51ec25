namespace Tonewheel.Level;

/// <summary>A building that is planned but not yet shown.</summary>
public sealed record BuildingElement(string BuildingName, Vector3 Pos, Quaternion Rotation);
