/*
 * HandleEvent numbers each request and builds the motorbike asynchronously, so several builds can
 * be under way at once. The newest request's motorbike is swapped in and a late one is destroyed.
 * Swap rewires whatever held the old motorbike, CarryOver copies its state in the ride, and then
 * the old one is destroyed.
 */
using Excel2Json.Data;
using PetModule;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>Swaps the motorbike under the rider.</summary>
public sealed class TryMotorSystem : BaseSystem
{
    const int NoRequest = -1;

    /// <summary>
    /// Number of the newest request, counting from 1, or NoRequest after disposal, which no request
    /// number equals.
    /// </summary>
    int _latestRequest;

    public override EventID[] EventList() => [EventID.TryMotor];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var message = (TryMotorMsg)data!;
        var row = TableTool.Reader.FindMotoById(message.MotorId);
        int request = ++_latestRequest;
        MotorBuilder.BuildMotorAsync(message.MotorId, WorldCache.Instance.MotoCurveData, moto =>
        {
            // With requests 1 and 2 under way, the motorbike of 1 is destroyed because 1 is not 2,
            // whichever finishes first.
            if (request == _latestRequest)
                Swap(moto, row);
            else
                moto.SceneObject.Destroy();
            // An outdated request still gets its callback. After disposal none is made.
            if (_latestRequest != NoRequest)
                message.CallBack?.Invoke();
        });
    }

    public override void OnDispose() => _latestRequest = NoRequest;

    static void Swap(Moto moto, TableDataMoto row)
    {
        var cache = WorldCache.Instance;
        // Kept because cache.Moto is about to be overwritten, while CarryOver still needs the old
        // state.
        var old = cache.Moto;
        moto.Transform.MountOn(cache.Character.Transform);
        StaticUtlis.SetLayer(moto.SceneObject, Layers.Player);
        cache.Moto = moto;

        cache.Role.OnTryMotor(row);
        // The rider must leave the old motorbike before it is destroyed, or they would go with it.
        cache.Role.Transform.MountOn(moto.MotoBody.Body);
        StaticUtlis.SetLayer(cache.Role.SceneObject, row.isShowRole ? Layers.Player : Layers.Hide);
        cache.Pet?.RideOn(moto);

        cache.Character.Moto = moto;
        cache.EntryCg.OnTryMotor();
        cache.DriveStartCg.Moto = moto;
        CarryOver(cache, old, moto);
        old.SceneObject.Destroy();
    }

    /// <summary>The first touch can come while the new motorbike is still loading.</summary>
    static void CarryOver(WorldCache cache, Moto old, Moto moto)
    {
        // Puts the new motorbike straight at the sideways target of the old one, with height and
        // forward offset 0.
        moto.Transform.LocalPosition = Vector3.Right * old.MotoMovingX.TargetX;
        if (old.MotoMovingX.IsOn)
            moto.OpenControl();
        // A camera that is aimed at something else is left alone.
        if (cache.FollowCamera.Moto == old.Transform)
            cache.FollowCamera.Moto = moto.Transform;
        if (cache.Boss?.GetAbility<BossMoving>() is { IsPlaying: true } facing)
            facing.Follow(moto.Transform);
        if (cache.Pet?.Get<Shield>() is { FollowMotor: not null } shield)
            shield.FollowMotor = moto;
        // The rush effect sits on the old motorbike and is returned to its pool before that is
        // destroyed.
        old.MotorPowerRush.Fx.RecycleToPool();
    }
}
