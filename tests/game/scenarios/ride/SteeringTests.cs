/*
 * Exercises what moves and hangs on the motorbike during a level: steering, jumps, the camera,
 * swapped motorbikes and pets, rushes and pooled effects. Some tests send input as text commands,
 * and others raise events directly to reach a moment exactly. Results are read from the world
 * cache and the scene, often after a wait chosen to fall just before or after a deadline.
 */
using static Tonewheel.Tests.LevelProbe;

namespace Tonewheel.Tests;

public class SteeringTests
{
    [Fact]
    public void The_intro_cruises_until_the_first_press_and_runs_into_the_song_without_a_jump() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass\nwait 14");
        var rider = Cache.Character.Transform;
        Assert.Equal((0f, false), (Clock, SongPlays));
        Assert.True(rider.Position.Z > 900 && Cache.EntryCg.CameraViews.Index >= 2);

        // A drag of 108 moves the rider 1.6 to the side, and later tests here rest on the same
        // ratio.
        game.Run("drag 108 0 0.02");
        Assert.Equal(1.6f, game.State.X!.Value, 0.01f);
        game.Wait(0.4f);
        // Steering already works 0.4 seconds after the press while the body's angle is still zero.
        // The wheelie shows only in the next check, at 0.8.
        Assert.Equal(0, Cache.Moto.MotoBody.Angle);
        game.Wait(0.4f);
        Assert.True(Cache.Moto.MotoBody.Angle < -15);

        float stride = Cache.MoveSpeed / 60;
        while (Clock < 0.5f)
        {
            var before = rider.DrawPosition;
            game.Wait(1 / 60f);
            // Smoothness is measured on DrawPosition, with 30 percent over a normal step allowed,
            // while the song is tied to Position.Z and must play exactly when that is zero or
            // more.
            Assert.InRange(Vector3.Distance(before, rider.DrawPosition), 0, stride * 1.3f);
            Assert.Equal(rider.Position.Z >= 0, SongPlays);
        }
    });

    [Fact]
    public void A_drag_moves_and_leans_the_motorbike_at_once_and_stops_at_the_edge() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass", RideMode.Idle);
        // Runs from 0 at the left of the picture to 1 at the right, so above 0.5 is right of the
        // middle.
        float ScreenX() => Cache.FollowCamera.Camera.WorldToViewport(Cache.Moto.Transform.Position).X;
        game.Run("drag 108 0 0.02");
        Assert.Equal(1.6f, game.State.X!.Value, 0.01f);
        Assert.True(ScreenX() > 0.6f);
        Assert.True(Cache.Moto.Transform.Up.X > 0.15f);

        game.Run("drag 500 0 0.1\nwait 1");
        Assert.InRange(ScreenX(), 0.7f, 0.9f);
        game.Run("drag -108 0 0.1");
        // The edge is at 2.9, as 2.9 - 1.6 = 1.3. If the part of the long drag beyond the edge
        // were stored, this drag back would first have to use it up and the rider would not reach
        // 1.3.
        Assert.Equal(1.3f, game.State.X!.Value, 0.01f);
    });

    [Fact]
    public void The_rider_stays_in_the_picture_through_a_whole_song_of_jumps() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        var probe = new LevelProbe(EventID.OnTriggerPlatform, EventID.OnMotoDropDown, EventID.FinishCG);
        game.FrameEnded += () => Assert.InRange(Cache.FollowCamera.Camera.WorldToViewport(Cache.Moto.Transform.Position).Y, 0.02f, 0.6f);
        game.Until(() => probe[EventID.FinishCG] > 0);
        Assert.True(probe[EventID.OnTriggerPlatform] > 0);
        // Equal counts mean that no jump went without its landing notice and none gave two.
        Assert.Equal(probe[EventID.OnTriggerPlatform], probe[EventID.OnMotoDropDown]);
    });

    [Fact]
    public void A_jump_announces_its_landing_before_the_wheels_touch_and_shakes_the_camera_by_its_height() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass");
        // A frame lasts 0.002 seconds at this rate, which makes the tolerance of 0.003 below
        // meaningful.
        game.FramesPerSecond = 500;
        int start = Time.Frame;
        float? landing = null;
        (float At, float Strength)? shake = null;
        // Only the first notice is kept, so later landings or shakes cannot overwrite the time
        // measured.
        Ear.On(EventID.OnMotoDropDown, _ => landing ??= (Time.Frame - start) / 500f);
        Ear.On(EventID.ShakeCamera, data => shake ??= ((Time.Frame - start) / 500f, ((ShakeCameraData)data!).Intensity));

        Cache.Moto.MotoJump.Jump(distance: 50, isHigh: false, speed: 100);
        game.Wait(1);
        // A distance of 50 at speed 100 takes 0.5 seconds, and the notice is due 0.02 before that.
        Assert.Equal(0.48f, landing!.Value, 0.003f);
        Assert.Equal(0.585f, shake!.Value.At, 0.003f);
        Assert.Equal(0.47f, shake.Value.Strength, 0.001f);
    });

    [Fact]
    public void Quick_swaps_leave_only_the_last_motorbike_and_it_takes_over_the_ride() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass");
        // The three requests come without a wait between them, so each is made before the game has
        // run another frame.
        foreach (int id in (int[])[3, 4, 5])
            EventCenter.Instance.Notice(EventID.TryMotor, new TryMotorMsg(id));
        EventCenter.Instance.Notice(EventID.StartGame);
        EventCenter.Instance.Notice(EventID.OnDragInput, 0.1f);
        game.Wait(0.2f);
        EventCenter.Instance.Notice(EventID.OnDragInput, 0.05f);

        var moto = Assert.Single(Scenes.FindAll<Moto>());
        Assert.Equal((5, moto, moto.Transform), (moto.MotorId, Cache.Moto, Cache.FollowCamera.Moto));
        // Both drags count: 0.1 before the wait gives 1.6 and 0.05 after it gives 0.8, 2.4
        // together. Losing the first in the swap would leave 0.8.
        Assert.Equal(2.4f, game.State.X!.Value, 0.01f);
        Assert.Equal(moto.MotoBody.Body, Cache.Role.Transform.Parent);
        Assert.Equal(2, Cache.Role.AnimController.GetClip("Anim_Jump_01").Events.Count);
    });

    [Fact]
    public void Quick_pet_changes_leave_only_the_last_pet_riding_and_an_earlier_one_comes_back_at_once() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1 pet=1001\nlevel overpass");
        static void Change(int id) => EventCenter.Instance.Notice(EventID.ChangePet, new ChangePetMessage(id));
        static int[] Riding() => [.. Cache.Moto.GetAllBelow<Pet>().Select(pet => pet.Blackboard.PetId)];

        foreach (int id in (int[])[1002, 1003, 1002])
            Change(id);
        game.Wait(0.2f);
        Assert.Equal([1002], Riding());
        // Pet 1001 was there at the start, so its return is checked without a wait, unlike the new
        // pets above.
        Change(1001);
        Assert.Equal([1001], Riding());

        Change(1004);
        // An id of -1 takes the pet away, and it must also win over the change to 1004 that was
        // asked for just before.
        Change(-1);
        game.Wait(0.2f);
        Assert.Empty(Riding());
        Assert.Null(Cache.Pet);
    });

    [Fact]
    public void A_second_rush_starts_a_fresh_five_seconds() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass");
        bool[] Rushing() => [Cache.Moto.MotorPowerRush.IsPlaying, Cache.CameraRush.IsPlaying, Scenes.Find<CameraRushFx>()!.IsPlaying];
        for (int i = 0; i < 2; i++)
        {
            EventCenter.Instance.Notice(EventID.OnTriggerRushTone);
            // The second pass ends 9.6 seconds after the first rush began but 4.8 after the
            // second. An end still timed from the first rush would have stopped the effects at 5.
            game.Wait(4.8f);
            Assert.Equal([true, true, true], Rushing());
        }

        // 4.8 + 0.4 = 5.2 seconds after the second rush, so it must be over.
        game.Wait(0.4f);
        Assert.Equal([false, false, false], Rushing());
    });

    [Fact]
    public void An_effect_that_was_returned_early_is_not_taken_from_its_next_user() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass");
        var fx = FxManager.Instance.GetToneFxPoolObject(FxNames.轻击节奏点_蓝)!;
        fx.Play(Vector3.Zero, Quaternion.Identity, true);
        fx.Interrupt();
        // The pool hands out the very object just returned. The wait then runs past the recycle
        // time of the first use, whose leftover timer must not return the object while its second
        // user holds it.
        Assert.Same(fx, FxManager.Instance.GetFxPoolObject(fx.TableId));
        game.Wait(fx.RecycleTime + 1);
        Assert.True(fx.IsUsing);
    });
}
