namespace PetModule;

/// <summary>Slowly turns a pet that has looked at something back to the motorbike's heading.</summary>
public sealed class ResetRota : PetBehaviour
{
    protected override void OnUpdate()
    {
        if (Transform.Parent is { } parent)
            Transform.Rotation = Maths.Slerp(Transform.Rotation, parent.Rotation, Time.Delta);
    }
}
