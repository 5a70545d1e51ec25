/*
 * Holds one pet of the showcase and stands it on its point, lifted by the offset from its table
 * row.
 */
using Excel2Json.Data;
using Tonewheel.Data;

namespace Tonewheel.Screens;

public sealed class StagePet : StageModel
{
    public int PetId { get; private init; }
    public SceneObject? Pet => Model;

    TableDataPet Row => TableTool.Reader.FindPetById(PetId);

    public static StagePet CreateInstance(int id) => SceneObject.Spawn($"StagePet_{id}").Add(new StagePet { PetId = id });

    public void Show(Transform point) => Wish(point, isShow: true);

    public override void UpdateState()
    {
        MoveToPoint();
        // MoveToPoint has just reset the pose, so the lift does not add up over repeated calls.
        if (Point is not null)
            Pet!.Transform.Position += Point.Up * Row.stageModelYOffset;
        Pet!.SetActive(IsShow);
    }

    protected override LoadHandle Load() => Catalogue.Instantiate(Row.prefab).Then(Adopt);
}
