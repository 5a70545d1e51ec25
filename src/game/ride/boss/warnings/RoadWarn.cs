using Tonewheel.Framework;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The red strip on a lane that a missile is about to strike. Its top layer widens as the missile nears.</summary>
public sealed class RoadWarn : UniPoolObject, IHandleEvent
{
    public SquareWarn Bottom = null!;
    public SquareWarn Top = null!;
    public float AppearFactor = 0.2f;
    public float WarnDuration = 0.5f;
    public float DisappearDuration = 0.5f;
    public Color TopColor = new(0.93f, 0.17f, 0.13f, 0.6f);
    public Color BottomColor = new(0.93f, 0.17f, 0.13f, 0.7f);
    public float Width = 3;

    /// <summary>In seconds of the song: how much road it covers, and how far ahead its middle lies.</summary>
    public float TimeFactor = 2, TimeOffsetFactor = 1;
    public bool IsPlaying;
    public float PlayingTime;
    public float XOffset;

    EventListener? _listener;

    public void Play(float xOffset)
    {
        (XOffset, IsPlaying, PlayingTime) = (xOffset, true, 0);
        _listener?.EnableAll();
        Bend(true);
        LayOnRoad();
    }

    public void Complete()
    {
        IsPlaying = false;
        RecycleToPool();
    }

    public EventID[] EventList() => [EventID.OnFollowTimeChanged];

    public void HandleEvent(EventID eventId, object? data) => LayOnRoad();

    public override void OnPoolObjectInit()
    {
        _listener = new EventListener(this);
        _listener.DisableAll();
        Bend(false);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        _listener?.DisableAll();
        Bend(false);
        Transform.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        PlayingTime += Time.Delta;
        float end = WarnDuration + DisappearDuration;
        float alpha = MathUntil.EaseOut(Maths.Clamp01(PlayingTime / (AppearFactor * WarnDuration)));
        alpha *= Maths.InverseLerp(end, WarnDuration, PlayingTime);
        Top.Width = Maths.Lerp(0, Width, PlayingTime / WarnDuration);
        Bottom.SetColor(BottomColor.WithAlpha(BottomColor.A * alpha));
        Top.SetColor(TopColor.WithAlpha(TopColor.A * alpha));
        if (PlayingTime > end)
            Complete();
    }

    protected override void OnDestroyed() => _listener?.Dispose();

    /// <summary>A strip bends its mesh in every frame that it runs, which a parked warning does not need.</summary>
    void Bend(bool on) => Bottom.Enabled = Top.Enabled = on;

    void LayOnRoad()
    {
        var character = WorldCache.Instance.Character;
        float start = character.FollowTime + TimeOffsetFactor - TimeFactor / 2;
        for (int i = 0, count = Bottom.Controls.Count; i < count; i++)
        {
            float time = start + TimeFactor * Maths.InverseLerp(0, count - 1, i);
            character.CalculatePositionRotation(time, out var center, out var rotation);
            var point = center + rotation * Vector3.Right * XOffset;
            Bottom.SetPoint(i, point, rotation);
            Top.SetPoint(i, point, rotation);
        }
    }
}
