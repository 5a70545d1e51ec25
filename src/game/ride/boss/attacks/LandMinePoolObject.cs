/*
 * Runs one pooled mine from planting to recycling. Play places it and switches its listener on,
 * and each change of the follow time then reaches HandleEvent, which sets the mine off near the
 * motorbike and retires it after DeadTime. An explosion only hides the mine, so that its effect
 * can play on until then. OnBeforeRecycle undoes what Play and Explo have set up.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>A mine on the road. It lasts until its time on the level clock, whether or not it goes off.</summary>
public sealed class LandMinePoolObject : BulletPoolObject, IHandleEvent
{
    public Renderer[] Renderers = [];
    public ParticleSystem LandMineFx = null!;
    public ParticleSystem ExploFx = null!;
    public ParticleSystem DeployFx = null!;
    public Transform? FXParent;
    public float DeadTime = 5;
    public bool IsPlaying;
    public bool IsExplo;

    /// <summary>
    /// Made once for the object and kept from use to use. It is enabled only from Play to
    /// recycling, so a parked mine does not react to the rider.
    /// </summary>
    EventListener? _listener;

    public void Play(Vector3 pos, Quaternion q4, float deadTime, Transform fxParent)
    {
        // The explosion of an earlier use has left them hidden.
        Renderers.SetEnabled(true);
        Transform.SetPositionAndRotation(pos, q4);
        LandMineFx.Play();
        DeployFx.Play();
        (FXParent, DeadTime, IsPlaying, IsExplo) = (fxParent, deadTime, true, false);
        _listener?.EnableAll();
        EventCenter.Instance.Notice(EventID.OnLandMineAppear, new OnLandMineAppearMessage(this));
    }

    /// <summary>
    /// Sets the mine off without HitPlayer, which only HandleEvent sends, so the rider takes no
    /// hit.
    /// </summary>
    public void KillAndDisabled() => Hit(CameraShakeType.Light);

    public void Hit(CameraShakeType shakeType)
    {
        Explo();
        EventCenter.Instance.Notice(EventID.ShakeCamera, GameConfig.GetCameraShakeData(shakeType));
    }

    public void Explo()
    {
        Renderers.SetEnabled(false);
        Sounds.Instance.Play(SoundNames.explosion_lightning);
        Transform.SetParent(FXParent);   // or the rider would be past the explosion at once
        LandMineFx.Stop();
        ExploFx.Play();
        (IsPlaying, IsExplo) = (false, true);
    }

    public void Dead()
    {
        LandMineFx.Stop();
        RecycleToPool();
    }

    public EventID[] EventList() => [EventID.OnFollowTimeChanged];

    public void HandleEvent(EventID eventId, object? data)
    {
        var character = WorldCache.Instance.Character;
        // After an explosion the mine travels with FXParent and could stay within the radius.
        // Without the IsExplo test, it would hit the rider again at each change of the follow
        // time.
        if (!IsExplo && Vector3.Distance(character.Moto.Transform.Position, Transform.Position) < GameConfig.DAMAGE_RADIUS)
        {
            Hit(CameraShakeType.Heavy);
            EventCenter.Instance.Notice(EventID.HitPlayer);
        }

        if (character.FollowTime > DeadTime)
            Dead();
    }

    public override void OnPoolObjectInit()
    {
        _listener = new EventListener(this);
        _listener.DisableAll();
    }

    public override void OnPoolObjectReset()
    {
        ExploFx.Stop();
        LandMineFx.Stop();
        DeployFx.Stop();
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        // Explo may have hung the mine on the rider, and a parked mine must not travel along.
        Transform.SetParent(null);
        (FXParent, IsPlaying, IsExplo) = (null, false, false);
        _listener?.DisableAll();
        EventCenter.Instance.Notice(EventID.OnLandMineDisappear, new OnLandMineDisappearMessage(this));
    }

    protected override void OnDestroyed() => _listener?.Dispose();
}
