/*
 * Pitch is the wanted pitch, and OnFrame copies it to the audio source with a sign that gives the
 * direction of play. The riding states, such as RushPlatform, InAir and DropDown, change Pitch
 * through SyncPitch, at once or by a tween. A rush also raises the volume and sets a timer for
 * InAir, which Settle cancels when another state comes first.
 */
using Tonewheel.Data;

namespace Tonewheel.Ride;

/// <summary>The engine's sound. It plays to and fro inside its clip, so that the loop has no seam.</summary>
public sealed class MotoEngine : Component
{
    const float RUSH_PLATFORM_TWEEN_TIME = 0.1f, IN_AIR_TWEEN_TIME = 0.5f, RECOVERY_MOVING_TWEEN_TIME = 0.5f;
    const float QuickTweenTime = 0.2f;
    const float VOLUME_SCALE = 0.35f, RUSH_VOLUME_SCALE = 2f;
    const float IDLING_PITCH = 0.3f, IN_AIR_PITCH = 1f, RUSH_PLATFORM_PITCH = 1.5f, MOVING_PITCH = 1.2f;

    public AudioSource AudioSource = null!;
    /// <summary>
    /// Turning points as shares of the clip's length.
    /// </summary>
    public float RangeLeft = 0.1f;
    public float RangeRight = 0.9f;
    public float Pitch = 1;
    public bool EngineIsOn;

    Tween? _pitchTween;
    WaitTimeActionInstance? _waitInAir;

    public void OpenEngine()
    {
        EngineIsOn = true;
        // The source gets a positive pitch too, so that play begins forwards from the left turning
        // point.
        AudioSource.Pitch = Pitch = IDLING_PITCH;
        AudioSource.Position = RangeLeft;
        AudioSource.Play();
    }

    public void CloseEngine()
    {
        EngineIsOn = false;
        AudioSource.Stop();
    }

    /// <summary>
    /// Mutes instead of stopping, so play goes on unheard and Resume needs no position.
    /// </summary>
    public void Pause() => AudioSource.Mute = true;

    public void Resume() => AudioSource.Mute = false;

    /// <summary>
    /// Percent 0.5 gives 0.3 + 0.9 * 0.5 = 0.75.
    /// </summary>
    public void SyncBPMPercent(float percent, float tweenTime = 0) =>
        SyncPitch(Maths.Lerp(IDLING_PITCH, MOVING_PITCH, percent), tweenTime);

    public void SyncPitch(float pitch, float tweenTime = 0)
    {
        // A tween still running would keep overwriting the new pitch.
        _pitchTween?.Kill();
        if (tweenTime <= 0)
            Pitch = pitch;
        else
            _pitchTween = Tween.To(() => Pitch, value => Pitch = value, pitch, tweenTime);
    }

    public void RushPlatform()
    {
        // Changes the source alone, not the stored setting: a sound volume of 1 plays at 0.7 here
        // and at 0.35 again once Settle runs.
        WhenSoundVolumeChanged(PlayerPrefData.SoundVolume * RUSH_VOLUME_SCALE);
        SyncPitch(RUSH_PLATFORM_PITCH, RUSH_PLATFORM_TWEEN_TIME);
        _waitInAir?.ClearAction();
        // The pitch climbs to 1.5 in 0.1 seconds, and InAir then brings it down to 1.
        _waitInAir = TimerManager.Instance.WaitUpdateTimeToDo(RUSH_PLATFORM_TWEEN_TIME, InAir);
    }

    public void InAir() => Settle(IN_AIR_PITCH, IN_AIR_TWEEN_TIME);

    public void DropDown() => Settle(MOVING_PITCH, RECOVERY_MOVING_TWEEN_TIME);

    public void Dead() => Settle(IDLING_PITCH, QuickTweenTime);

    public void Idling() => SyncPitch(IDLING_PITCH);

    public void RecoveryMoving() => SyncPitch(MOVING_PITCH, QuickTweenTime);

    public void WhenSoundVolumeChanged(float volume) => AudioSource.Volume = volume * VOLUME_SCALE;

    protected override void OnCreated()
    {
        AudioSource ??= Get<AudioSource>()!;
        AudioSource.Loop = true;
        WhenSoundVolumeChanged(PlayerPrefData.SoundVolume);
        // Must be matched by the removal in OnDestroyed, or the event would keep calling a
        // destroyed engine.
        PlayerPrefData.OnSoundVolumeChangedEvent += WhenSoundVolumeChanged;
    }

    protected override void OnFrame()
    {
        if (!EngineIsOn || AudioSource.Clip is not { } clip)
            return;
        float share = AudioSource.Position / clip.Length;
        // In a clip of 10 seconds, play runs forwards until it passes 9 seconds, then backwards
        // until it is below 1. In between it keeps the direction it had.
        bool forwards = AudioSource.Pitch > 0 ? share <= RangeRight : share < RangeLeft;
        AudioSource.Pitch = forwards ? Pitch : -Pitch;
    }

    protected override void OnDestroyed()
    {
        PlayerPrefData.OnSoundVolumeChangedEvent -= WhenSoundVolumeChanged;
        // Neither the tween nor the timer may reach the engine once it is gone.
        _pitchTween?.Kill();
        _waitInAir?.ClearAction();
    }

    void Settle(float pitch, float tweenTime)
    {
        // Keeps a landing or a crash within 0.1 seconds of a rush from being overridden by the
        // waiting InAir.
        _waitInAir?.ClearAction();
        WhenSoundVolumeChanged(PlayerPrefData.SoundVolume);
        SyncPitch(pitch, tweenTime);
    }
}
