/*
 * Decides whether a group of renderers is visible in the normal or the high state, and leaves the
 * switching to the BuildingRenderer above it. Refresh updates IsShow, GetOverlayState reports it
 * per renderer, and UpdateRenderer is called after each change.
 */
namespace Tonewheel.Level;

/// <summary>Shows part of a building in one mood only.</summary>
public sealed class BuildingCloseRenderer() : ListeningBuildingAbility(EventID.OnHighStateChanged), IOverlayRendererState
{
    public enum ShowMode { ShowInNormal = 1, ShowInHigh = 2 }

    public ShowMode Mode = ShowMode.ShowInNormal;
    public Renderer[] Renderers = [];
    public bool IsShow = true;

    public BuildingRenderer BuildingRenderer { get; private set; } = null!;

    public void LoadRenderer() => Renderers = GetAllBelow<Renderer>(includeInactive: true);

    public override void OnInitialize()
    {
        base.OnInitialize();
        BuildingRenderer = GetAbove<BuildingRenderer>()!;
    }

    public override void OnAppear()
    {
        base.OnAppear();
        // No update yet, because the overlay is added below and one UpdateRenderer then covers
        // both. Without a HighState, IsShow keeps its last value.
        if (HighState.HasInstance)
            Refresh(HighState.Instance.IsOn, update: false);
        BuildingRenderer.AddOverlay(this);
        BuildingRenderer.UpdateRenderer();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        BuildingRenderer.UpdateRenderer();
    }

    public override void HandleEvent(EventID eventId, object? data) => Refresh((bool)data!, update: true);

    public void Refresh(bool high, bool update)
    {
        // ShowInHigh shows when high is true, ShowInNormal when it is false; an undefined mode
        // leaves IsShow as it was.
        if (Enum.IsDefined(Mode))
            IsShow = high == (Mode == ShowMode.ShowInHigh);
        else
            Log.Error("未处理的类型！");

        if (update)
            BuildingRenderer.UpdateRenderer();
    }

    /// <summary>
    /// A renderer listed twice would make ToDictionary throw.
    /// </summary>
    public Dictionary<Renderer, bool> GetOverlayState() => Renderers.ToDictionary(renderer => renderer, _ => IsShow);
}
