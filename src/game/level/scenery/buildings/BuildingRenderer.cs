/*
 * Combines a building-wide show flag with votes on single renderers and writes the result to each
 * renderer's Enabled. Show and Hide set the flag and apply it at once, while AddOverlay and
 * RemoveOverlay only change the set of voters, so their effect waits for the next UpdateRenderer.
 * Initialize must have collected the renderers first. The votes are asked for afresh on each
 * update.
 */
using System.Text.Json;

namespace Tonewheel.Level;

/// <summary>A vote on which of a building's renderers may be drawn.</summary>
public interface IOverlayRendererState
{
    Dictionary<Renderer, bool> GetOverlayState();
}

/// <summary>Draws each of a building's renderers while the building is shown and no vote is against it.</summary>
public sealed class BuildingRenderer : Component
{
    public Renderer[] Renderers = [];
    public bool IsShow = true;
    public HashSet<IOverlayRendererState> Overlay = [];

    readonly Dictionary<Renderer, bool> _votes = [];

    public static BuildingRenderer CreateInstance(SceneObject target) => target.Add<BuildingRenderer>();

    public void Initialize() => Renderers = GetAllBelow<Renderer>(includeInactive: true);

    public void AddOverlay(IOverlayRendererState vote) => Overlay.Add(vote);

    public void RemoveOverlay(IOverlayRendererState vote) => Overlay.Remove(vote);

    public void Hide()
    {
        IsShow = false;
        UpdateRenderer();
    }

    public void Show()
    {
        IsShow = true;
        UpdateRenderer();
    }

    public void UpdateRenderer()
    {
        CountVotes();
        foreach (Renderer renderer in Renderers)
            renderer.Enabled = IsVisible(renderer);
    }

    /// <summary>Logs what <see cref="UpdateRenderer"/> would do.</summary>
    public void CalculateFinal()
    {
        CountVotes();
        Log.Info(JsonSerializer.Serialize(_votes.Select(vote => KeyValuePair.Create(vote.Key.Transform.Path, vote.Value))));
        foreach (Renderer renderer in Renderers)
            Log.Info($"{renderer.SceneObject}：{IsVisible(renderer)}");
    }

    /// <summary>
    /// A renderer that no voter mentions counts as allowed, so the show flag alone decides for it.
    /// </summary>
    bool IsVisible(Renderer renderer) => IsShow && _votes.GetValueOrDefault(renderer, true);

    void CountVotes()
    {
        _votes.Clear();
        foreach (IOverlayRendererState voter in Overlay)
        {
            // One refusal is enough, whatever the order: votes of true, false and true leave true,
            // then false, then false.
            foreach (var (renderer, allowed) in voter.GetOverlayState())
                _votes[renderer] = allowed && _votes.GetValueOrDefault(renderer, true);
        }
    }
}
