/*
 * Answers ChangePet by putting the current pet away and mounting the one asked for, from the cache
 * or after a load. The cache holds loaded pets by id, and _wanted holds the latest request, so
 * that a late load can tell whether it still matters. A start and an end event tell others of the
 * change.
 */
using Tonewheel.Data;
using Tonewheel.Level;

namespace PetModule;

/// <summary>Swaps the pet before the level starts. Pets that were swapped out wait, inactive, to be used again.</summary>
public sealed class ChangePetSystem : BaseSystem
{
    const int NoPet = -1;

    readonly Dictionary<int, Pet> _cachePets = [];
    int _wanted = NoPet;

    public override EventID[] EventList() => [EventID.ChangePet];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        int id = _wanted = ((ChangePetMessage)data!).Pet;
        if (cache.Pet?.Blackboard.PetId == id)
            return;

        EventCenter.Instance.Notice(EventID.OnChangedPetLoadingStart);
        if (cache.Pet is { } current)
            PutAway(current);
        cache.Pet = null;
        if (id < 0)
            EventCenter.Instance.Notice(EventID.OnChangedPetLoadingEnd);
        else if (_cachePets.ContainsKey(id))
            ChangePet(id);
        else
            Load(id, cache);
    }

    /// <summary>
    /// No load has the id -1, so one that ends after this is cached but not mounted.
    /// </summary>
    public override void OnDispose() => _wanted = NoPet;

    void Load(int id, WorldCache cache)
    {
        PetBuilder.BuildPetAsync(id, SaveData.GetPetData(id).Level, pet =>
        {
            // Another pet may have been asked for, or this one twice, while it was loading.
            if (_cachePets.ContainsKey(id))
                pet.SceneObject.Destroy();
            else
                PutAway(pet);
            // If 3 is asked for, and then 5 while 3 is loading, 3 is only cached when it arrives
            // and 5 is mounted.
            if (id == _wanted)
                ChangePet(id);
        }, out var loader);
        cache.AddAAHandler(loader);
    }

    void PutAway(Pet pet)
    {
        pet.SceneObject.SetActive(false);
        pet.Transform.SetParent(null);
        _cachePets[pet.Blackboard.PetId] = pet;
    }

    void ChangePet(int id)
    {
        var pet = _cachePets[id];
        pet.SceneObject.SetActive(true);
        pet.RideOn(WorldCache.Instance.Moto);
        WorldCache.Instance.Pet = pet;
        EventCenter.Instance.Notice(EventID.OnChangedPetLoadingEnd);
    }
}
