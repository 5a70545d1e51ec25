namespace Tessel;

public enum UseFor
{
    None,
    Unit,
    SkillInstance,
    SpawnPoint,
    Buff,
    TriggerEffectElement,
}

/// <summary>Hands out ids that count from 0 for each use.</summary>
public sealed class IDCreator : Component, IBuildBind
{
    readonly Dictionary<UseFor, int> IdDictionary = Enum.GetValues<UseFor>().ToDictionary(use => use, _ => 0);

    public int GetId(UseFor useFor) => IdDictionary[useFor]++;

    public void OnBuildBindSuccess() { }
}
