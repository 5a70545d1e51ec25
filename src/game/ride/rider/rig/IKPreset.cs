/*
 * Stores a copy of the marker pose that BikeAnimation uses. Of reads the markers into a new
 * preset, and Set writes a preset back to a set of markers. The values are relative to a marker's
 * parent, so they give the same pose again as long as the markers keep the same parents.
 */
namespace Tonewheel.Ride;

/// <summary>A pose of the markers: local positions, and local Euler angles in degrees.</summary>
public sealed class IKPreset
{
    public Vector3 RightHandPosition, RightHandRotation, LeftHandPosition, LeftHandRotation;
    public Vector3 RightFootPosition, RightFootRotation, LeftFootPosition, LeftFootRotation;
    /// <summary>
    /// Knees have a position and no rotation, as they merely show which way a leg bends.
    /// </summary>
    public Vector3 RightKneePosition, LeftKneePosition;
    /// <summary>
    /// The trunk and neck have just a rotation, and Set leaves their positions alone.
    /// </summary>
    public Vector3 HipsRotation, SpineRotation, ChestRotation, UpChestRotation, NeckRotation;

    public static IKPreset Of(BikeAnimation.IKPointsClass points) => new()
    {
        RightHandPosition = PositionOf(points.rightHand),
        RightHandRotation = AnglesOf(points.rightHand),
        LeftHandPosition = PositionOf(points.leftHand),
        LeftHandRotation = AnglesOf(points.leftHand),
        RightFootPosition = PositionOf(points.rightFoot),
        RightFootRotation = AnglesOf(points.rightFoot),
        LeftFootPosition = PositionOf(points.leftFoot),
        LeftFootRotation = AnglesOf(points.leftFoot),
        RightKneePosition = PositionOf(points.rightKnee),
        LeftKneePosition = PositionOf(points.leftKnee),
        HipsRotation = AnglesOf(points.hips),
        SpineRotation = AnglesOf(points.spine),
        ChestRotation = AnglesOf(points.chest),
        UpChestRotation = AnglesOf(points.upChest),
        NeckRotation = AnglesOf(points.neck),
    };

    /// <summary>
    /// A null marker is skipped, so a preset can be put on a set with fewer markers.
    /// </summary>
    public void Set(BikeAnimation.IKPointsClass points)
    {
        Place(points.rightHand, RightHandPosition, RightHandRotation);
        Place(points.leftHand, LeftHandPosition, LeftHandRotation);
        Place(points.rightFoot, RightFootPosition, RightFootRotation);
        Place(points.leftFoot, LeftFootPosition, LeftFootRotation);
        points.rightKnee?.LocalPosition = RightKneePosition;
        points.leftKnee?.LocalPosition = LeftKneePosition;
        points.hips?.LocalEulerAngles = HipsRotation;
        points.spine?.LocalEulerAngles = SpineRotation;
        points.chest?.LocalEulerAngles = ChestRotation;
        points.upChest?.LocalEulerAngles = UpChestRotation;
        points.neck?.LocalEulerAngles = NeckRotation;
    }

    /// <summary>
    /// A missing marker is recorded as zero. If Set later gets points that do have this marker, it
    /// moves to its parent's origin, (0, 0, 0).
    /// </summary>
    static Vector3 PositionOf(Transform? marker) => marker?.LocalPosition ?? Vector3.Zero;

    static Vector3 AnglesOf(Transform? marker) => marker?.LocalEulerAngles ?? Vector3.Zero;

    static void Place(Transform? marker, Vector3 position, Vector3 angles)
    {
        marker?.LocalPosition = position;
        marker?.LocalEulerAngles = angles;
    }
}
