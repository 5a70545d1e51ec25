/*
 * Parks a pooled piece of scenery at a fixed position while it is idle, and passes appearing and
 * disappearing on to its abilities. Initialize must hand over the scene script before Appear,
 * which asks it about the hide range and subscribes to changes; Disappear ends that subscription.
 * Each change runs UpdateRendererState, which shows or hides the building through its
 * BuildingRenderer.
 */
namespace Tonewheel.Level;

/// <summary>A pooled piece of scenery. What it does is up to the abilities below it.</summary>
public class BuildingObjectV2 : MonoPoolObject
{
    public static readonly Vector3 FAR_POSITION = Parked;

    public BuildingAbility[] Abilities = [];
    public BuildingRenderer BuildingRenderer = null!;

    public ISceneScript SceneScript { get; private set; } = null!;

    public override void OnPoolObjectInit()
    {
        BuildingRenderer = BuildingRenderer.CreateInstance(SceneObject);
        BuildingRenderer.Initialize();
        // Inactive children count too, so an ability on a switched-off part still gets its calls.
        Abilities = GetAllBelow<BuildingAbility>(includeInactive: true);
        foreach (BuildingAbility ability in Abilities)
            ability.OnInitialize();
        Transform.Position = FAR_POSITION;
    }

    public override void OnBeforeRecycle() => Transform.Position = FAR_POSITION;

    public void Initialize(ISceneScript sceneScript) => SceneScript = sceneScript;

    public void Appear()
    {
        foreach (BuildingAbility ability in Abilities)
            ability.OnAppear();
        // Settles the state at once, so that a building appearing inside a range already hidden
        // does not wait for the next change.
        UpdateRendererState();
        SceneScript.AddToHideRangeChangedEvent(OnHideRangeChanged);
    }

    public void Disappear()
    {
        foreach (BuildingAbility ability in Abilities)
            ability.OnDisappear();
        SceneScript.RemoveFromHideRangeChangedEvent(OnHideRangeChanged);
    }

    public void UpdateRendererState()
    {
        if (SceneScript.IsInHideRange(this))
            HideBuilding();
        else
            ShowBuilding();
    }

    public virtual void HideBuilding() => BuildingRenderer.Hide();

    public virtual void ShowBuilding() => BuildingRenderer.Show();

    void OnHideRangeChanged() => UpdateRendererState();
}
