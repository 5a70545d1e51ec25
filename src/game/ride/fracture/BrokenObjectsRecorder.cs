/*
 * Declares the inputs of a recording, such as frame rate, forces and drag, together with buffers
 * for what is recorded, and has no logic of its own.
 */
namespace Tonewheel.Ride;

/// <summary>The settings with which a fracture's flight is recorded.</summary>
public sealed class BrokenObjectsRecorder : Component
{
    public enum ExploMode { Default, XZPlaneLimitY }

    /// <summary>
    /// Gathers positions and angles in growing lists, one run for a chunk, where BrokenMovingAsset
    /// holds a fixed array for each chunk.
    /// </summary>
    public sealed class ChunkMoving
    {
        public Transform Chunk = null!;
        public List<Vector3> Position = [];
        public List<Vector3> Angles = [];
    }

    public SceneObject[] Objects = [];
    public Transform[] Rigidbodies = [];
    public int FrameRate = 30;
    public float FrameTime;
    public bool IsRecord;
    public Transform? HitPoint;
    public float Power = 50;
    public float ExplosionPower = 15;
    public float Drag;
    public float AngleDrag = 0.8f;
    public float CurrentRecordTime;
    public int Count;
    public List<ChunkMoving> Movings = [];
    public float MaxRecordTime = 5;
    public List<Vector3> OriginalPositions = [];
    public List<Vector3> OriginalAngles = [];
    public bool IgnoreRoot = true;
    public ExploMode Mode;
}
