/*
 * Builds a pet from three table rows: the pet, its skill at the given level, and the skill's
 * proto, which lists the behaviours. The rows are looked up at once, and the rest is done when the
 * prefab is loaded.
 */
using Excel2Json.Data;
using Tonewheel.Data;

namespace PetModule;

public static class PetBuilder
{
    /// <summary>Loads a pet and attaches the behaviours of its skill at that level, which counts from 1.</summary>
    public static void BuildPetAsync(int petId, int lv, Action<Pet>? complete, out LoadHandle<SceneObject> loader)
    {
        var row = TableTool.Reader.FindPetById(petId);
        // Level 1 reads item 0; a level of 0 fails here, before anything is loaded.
        var skill = TableTool.Reader.FindPetSkillByName(row.skills.skillItem[lv - 1]);
        var proto = TableTool.Reader.FindProtoByName(skill.proto);
        loader = Catalogue.Instantiate(row.prefab);
        loader.Then(instance =>
        {
            var pet = instance.Get<Pet>()!;
            pet.Initialize();
            pet.Blackboard.SkillId = skill.id;
            // Must be set before complete runs, since ChangePetSystem files the pet under this id.
            pet.Blackboard.PetId = petId;
            foreach (var behaviour in proto.GetProtoValidBehaviourList())
                Bindings.AttachBehaviour(behaviour.behaviourId, pet);
            complete?.Invoke(pet);
        });
    }
}
