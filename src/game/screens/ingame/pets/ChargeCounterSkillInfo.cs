/*
 * Combines the energy bar of EnergyGauge with a row of dots, one per use, white while left and
 * black once spent. Open first makes enough dots for the total and then colours them; later
 * messages glide the bar or recolour the dots. The dots stay in _counterItems and are reused by
 * later calls of Open.
 */
using PetModule;
using Tonewheel.Framework;

namespace Tonewheel.Screens;

/// <summary>An energy bar with a dot for each use.</summary>
public sealed class ChargeCounterSkillInfo : EnergyGauge
{
    public SceneObject CountPrefab = null!;
    public Transform CountContainer = null!;

    readonly List<Image> _counterItems = [];

    public override void LoadComponents()
    {
        base.LoadComponents();
        EnergyBar = this.At<Image>("Charge/EnergyBar");
        CountContainer = this.At<Transform>("CounterContainer");
        CountPrefab = CountContainer.Find("CounterPrefab")!.SceneObject;
    }

    public override EventID[] EventList() =>
        [EventID.OnEnergyChanged, EventID.OnTotalEnergyChanged, EventID.OnTotalResidueCountChanged, EventID.OnResidueCountChanged];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (data is OnEnergyChangedMessage energy)
            OnEnergyChanged(energy.Blackboard, energy.Modify);
        else if (data is OnResidueCountChangedMessage uses)
            UpdateCounterUI(uses.Blackboard.ResidueCount, uses.Blackboard.TotalResidueCount);
    }

    /// <summary>Glides for gains and losses alike.</summary>
    public void OnEnergyChanged(PetBlackboard blackboard, int modify) => ShowEnergy(blackboard, glide: true);

    public override void Open(PetBlackboard blackboard)
    {
        base.Open(blackboard);
        // Has to precede the colouring, since UpdateCounterUI only touches dots that exist.
        InitializeCounter(blackboard.TotalResidueCount);
        UpdateCounterUI(blackboard.ResidueCount, blackboard.TotalResidueCount);
    }

    protected override void OnCreated() => CountPrefab.SetActive(false);

    static Color GetColor(bool active) => active ? Color.White : Color.Black;

    void InitializeCounter(int count)
    {
        // Adds only the missing dots: with 3 present and a count of 5 it clones two; with a count
        // of 2 it clones none and the loop below switches the third off.
        while (_counterItems.Count < count)
        {
            var dot = CountPrefab.Instantiate(CountContainer);
            dot.Transform.Reset();
            _counterItems.Add(dot.Get<Image>()!);
        }

        for (int i = 0; i < _counterItems.Count; i++)
        {
            // Clones come from a template that OnCreated switched off, so the dots in use have to
            // be switched on.
            _counterItems[i].SceneObject.SetActive(i < count);
            _counterItems[i].Color = GetColor(false);
        }
    }

    void UpdateCounterUI(int current, int max)
    {
        for (int i = 0; i < Math.Min(max, _counterItems.Count); i++)
            _counterItems[i].Color = GetColor(i < current);
    }
}
