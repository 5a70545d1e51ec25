namespace Tonewheel.Level;

/// <summary>What a building needs of the script that placed it.</summary>
public interface ISceneScript
{
    void AddToHideRangeChangedEvent(Action action);

    void RemoveFromHideRangeChangedEvent(Action action);

    HashSet<SceneScript.RangeZ> GetHideRanges();

    bool IsInHideRange(Transform transform);

    bool IsInHideRange(BuildingObjectV2 building);
}
