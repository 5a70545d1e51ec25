/*
 * Streams one row of buildings and acts as the source of a colour channel that the road and
 * buildings wear. Initialize plans the row and, outside low mode, attaches a RoadChangeColor to
 * the road. A high-state change starts or stops the sweep, OnFrame advances it, and Announce
 * stores each colour in LastColor before broadcasting it. Receivers that turn up between
 * broadcasts send AskChangeColor and are answered from LastColor. Low mode widens the gap and
 * leaves out both the sweep and the road tint.
 */
using Tonewheel.Platform;
using Tonewheel.Ride;

namespace Tonewheel.Level;

/// <summary>One row of two alternating buildings, set pieces at both ends, and a colour that sweeps during the climax.</summary>
public sealed class R6SceneScript : SceneScript
{
    public const string Building03 = "R6_Building_03";
    public const string Building04 = "R6_Building_04";
    public const string Building05 = "R6_Building_05";
    public const string Building06 = "R6_Building_06";
    public const string BuildingStart = "R6_Building_Start";

    /// <summary>
    /// Must equal the ChangeId of the receivers, because they and this source ignore messages for
    /// another channel.
    /// </summary>
    public ColorChangeID ChangeId;
    public Color NormalColor;
    public Gradient HighGradient = null!;

    /// <summary>Seconds for one way along the gradient.</summary>
    public float Duration = 3f;
    public bool IsPlaying;
    public float PlayingTime;
    public Color LastColor;
    public Queue<BuildingElement> NormalBuildings = new();
    public bool IsLowMode;

    readonly ReusedBox<ReceiveChangeColorMessage> _announcement = new();

    public float GAP => IsLowMode ? 40f : 20f;

    public override void Initialize()
    {
        base.Initialize();
        // Set before the row is planned, because GAP reads it.
        IsLowMode = ABTest.Instance.rc_r6_low_mode == 1;
        // Gives LastColor a value before anyone can ask, which the road tint does as soon as it
        // plays below.
        LastColor = NormalColor;

        MusicRoad road = WorldCache.Instance.MusicRoad;
        // The end pieces are appended out of order; NearestFirst sorts them into place, as
        // StreamIn looks only at the head of the queue.
        NormalBuildings = NearestFirst(
        [
            .. CalculateBuildings(GAP, 0, [Building06, Building04]),
            OnRoad(BuildingStart, 0),
            OnRoad(BuildingStart, road.ClipLength),
            OnRoad(Building06, road.ClipLength),
        ]);
        CreateAtOrigin(Building03).Appear();
        CreateAtOrigin(Building05).Appear();
        if (IsLowMode)
            return;

        var tint = road.SceneObject.Add<RoadChangeColor>();
        // Materials must be in place before Play, whose request is answered by a callback that
        // colours them.
        tint.Materials = [road.BlueMat, road.RedMat];
        tint.Initialize();
        tint.Play();
    }

    public override void Deploy() => RefreshBuilding(0);

    public override EventID[] EventList() => [EventID.ZValueChanged, EventID.OnHighStateChanged, EventID.AskChangeColor];

    public override void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.ZValueChanged:
                RefreshBuilding((float)data!);
                break;
            // Time restarts at 0, so each sweep begins at the gradient's start; when the state
            // ends, the same call to Announce sends NormalColor at once.
            case EventID.OnHighStateChanged when !IsLowMode:
                (IsPlaying, PlayingTime) = ((bool)data!, 0);
                Announce();
                break;
            case EventID.AskChangeColor when data is AskChangeColorMessage ask && ask.ColorChangeId == ChangeId:
                ask.Success?.Invoke(LastColor);
                break;
        }
    }

    public void RefreshBuilding(float zValue)
    {
        StreamIn(NormalBuildings, zValue);
        StreamOut(zValue);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        PlayingTime += Time.Delta;
        Announce();
    }

    void Announce()
    {
        // PingPong runs up and back: with a Duration of 3, 1.5 s gives 0.5, 3 s gives 1, 4.5 s
        // gives 0.5 and 6 s is back at 0.
        LastColor = IsPlaying ? HighGradient.Evaluate(Maths.PingPong(PlayingTime / Duration, 1)) : NormalColor;
        EventCenter.Instance.Notice(EventID.ReceiveChangeColor, _announcement.Holding(new(ChangeId, LastColor)));
    }
}
