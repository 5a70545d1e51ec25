/*
 * Creates a row of bars and places each at a fixed time ahead of or behind the rider, while the
 * base class sets their heights from the music. Initialize builds the bars with the listener off,
 * and SwitchOn starts both the motion and the events. Follow-time events then move the bars, and
 * high-state events may hide or show them. Test, Rebuild and the two tuning properties lay the
 * bars out in a straight line from the origin instead.
 */
using Tonewheel.Data;

namespace Tonewheel.Level;

/// <summary>A band of music bars that travels along the road with the rider.</summary>
public sealed class RoadMusicBarController : MusicBarController<RoadMusicBar>, IHandleEvent
{
    public enum ShowMode { ShowInNormal = 1, ShowInHigh = 2 }

    const int TestBars = 100;

    /// <summary>How many bars to create.</summary>
    public new int BarCount = 100;
    public float Gap = 2.2f;

    /// <summary>Road units from the rider to the first bar.</summary>
    public float Offset = -10f;
    public RoadMusicBar BarTemplate = null!;

    /// <summary>Whether the band shows only in the mood that <see cref="Mode"/> names.</summary>
    public bool ActiveCloseRendererAbility;
    public ShowMode Mode = ShowMode.ShowInNormal;
    public float TestGap = 2f;
    public float TestWidth = 2f;

    EventListener? _listener;

    public float SetTestGap
    {
        get => TestGap;
        set => Retune(ref TestGap, value);
    }

    public float SetTestWidth
    {
        get => TestWidth;
        set => Retune(ref TestWidth, value);
    }

    /// <summary>
    /// BarCount, Gap and Offset are read only here, so later changes to them have no effect on
    /// existing bars.
    /// </summary>
    public void Initialize()
    {
        _listener = new EventListener(this, true);
        _listener.DisableAll();
        // BarCount is this class's own field, the number to create; the inherited loop counts the
        // Bars array instead.
        Bind(CreateBars(BarCount), WorldCache.Instance.MusicRoad.AudioSource);
        // Converts distance to time. With the default offset and gap the distances run -10, -7.8,
        // -5.6 and so on, so the first five bars trail the rider and the sixth, at 1, leads.
        for (int i = 0; i < Bars.Length; i++)
            Bars[i].TimeOffset = (Offset + Gap * i) / GameConfig.SpeedRate;
    }

    public void SwitchOn()
    {
        Play();
        _listener?.EnableAll();
    }

    public void SwitchOff()
    {
        Stop();
        _listener?.DisableAll();
    }

    public EventID[] EventList() => [EventID.OnFollowTimeChanged, EventID.OnHighStateChanged];

    /// <summary>
    /// The follow-time event serves only as a signal: its data is ignored and the time is read from
    /// the character.
    /// </summary>
    public void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.OnHighStateChanged)
            OnHighStateChanged((bool)data!);
        else
            Follow(WorldCache.Instance.Character.FollowTime);
    }

    public void Follow(float followTime)
    {
        MusicRoad road = WorldCache.Instance.MusicRoad;
        foreach (RoadMusicBar bar in Bars)
            bar.FollowRoad(road.SampleData, followTime, road.ClipLength);
    }

    public void OnHighStateChanged(bool isOn)
    {
        if (!ActiveCloseRendererAbility)
            return;

        if (!Enum.IsDefined(Mode))
            Log.Error($"未处理的类型：{Mode}");

        // ShowInNormal hides while the high state is on, and ShowInHigh while it is off. An
        // undefined mode matches neither, so after the error is logged the bars stay open.
        bool hidden = Mode == (isOn ? ShowMode.ShowInNormal : ShowMode.ShowInHigh);
        foreach (RoadMusicBar bar in Bars)
        {
            // Closing parks a bar at once, but opening only sets a flag, so the bar comes back at
            // the next Follow.
            if (hidden)
                bar.CloseRenderer();
            else
                bar.OpenRenderer();
        }
    }

    /// <summary>For tuning: a straight band that follows this component's own audio source.</summary>
    public void Test()
    {
        // Does nothing once bars exist, so a band already on the road is not replaced.
        if (Bars.Length > 0)
            return;

        Bind(CreateBars(TestBars), AudioSource);
        for (int i = 0; i < Bars.Length; i++)
            Bars[i].Transform.Position = Vector3.Forward * i;
        RePlay();
        Play();
    }

    public void RePlay() => AudioSource!.Play();

    public void Rebuild()
    {
        for (int i = 0; i < Bars.Length; i++)
        {
            Bars[i].Transform.Position = Vector3.Forward * TestGap * i;
            Bars[i].Left.GetChild(0).LocalScale = Bars[i].Right.GetChild(0).LocalScale = new Vector3(TestWidth, 1, 1);
        }
    }

    protected override void OnDestroyed() => _listener?.Dispose();

    RoadMusicBar[] CreateBars(int count)
    {
        var bars = new RoadMusicBar[count];
        for (int i = 0; i < count; i++)
        {
            bars[i] = BarTemplate.Instantiate();
            bars[i].OnInitialize();
        }
        return bars;
    }

    /// <summary>
    /// The setting is passed by reference so that it is stored before Rebuild reads it; an equal
    /// value skips the rebuild.
    /// </summary>
    void Retune(ref float setting, float value)
    {
        if (setting == value)
            return;

        setting = value;
        Rebuild();
    }
}
