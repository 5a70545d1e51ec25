/*
 * Tests what follows a fatal hit: the song stops, the failure comes after a delay, and a revival
 * is offered past half the song. Hits are dealt by a crashing ride or directly with Hit, and a
 * LevelProbe counts the events named when it is made, so it has to exist before the moment under
 * test. Waits just under and just over a limit pin down the timing.
 */
using static Tonewheel.Tests.LevelProbe;

namespace Tonewheel.Tests;

public class CrashTests
{
    [Fact]
    public void An_early_third_hit_stops_the_song_strikes_sparks_and_fails_two_seconds_later() => Isolated.Run(() =>
    {
        Settings.Set("phone.remote", """{"rc_normal_level_max_hard_factor":0.5,"rc_difficulty_add_factor":0.5}""");
        var game = Scenario.Riding("overpass", RideMode.Crash);
        var probe = new LevelProbe(EventID.DamagePlayer, EventID.OnGameFail);
        game.Until(() => Cache.PlayerBoard.Hp == 0);
        Assert.Equal((3, false), (probe[EventID.DamagePlayer], SongPlays));

        // Waits of 1.9 and then 0.2 seconds bracket the two-second delay: no failure at first,
        // exactly one after it.
        game.Wait(1.9f);
        Assert.Equal(6, Scenes.FindAll<FxPoolObject>().Count(fx => fx is { TableId: FxNames.死亡_烟火3, IsUsing: true }));
        Assert.Equal(0, probe[EventID.OnGameFail]);
        game.Wait(0.2f);
        Assert.Equal(1, probe[EventID.OnGameFail]);
        game.Until("WinFailPanel", 1);
    });

    [Fact]
    public void A_crash_at_exactly_half_the_song_fails() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        game.Wait(1f);
        var probe = new LevelProbe(EventID.OnGameFail);
        Hit(3);
        // Doubling the stopped clock puts the crash at exactly half: a clock of 1 second gives a
        // song of 2. The boundary belongs to failure, so no video is offered.
        Cache.Character.Duration = 2 * Clock;   // the clock has stopped at the crash, now at half the song
        game.Wait(2.5f);
        Assert.Equal((1, false), (probe[EventID.OnGameFail], Nodes.IsVisible("BtnLayout/Content/BtnVideo")));
    });

    [Fact]
    public void Past_half_a_revival_gives_one_heart_and_the_song_waits_for_the_touch() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        game.Until(() => Clock > Cache.Character.Duration * 0.55f);
        Hit(4);
        // Pausing and continuing between the crash and the offer must neither lose the offer nor
        // restart the song.
        game.Run("wait 0.5\ntap BtnPause\nwait 0.5\ntap BtnContinue\nuntil BtnLayout/Content/BtnVideo 4");
        Assert.False(SongPlays);

        game.Run("tap BtnLayout/Content/BtnVideo\nuntil StartTips 2\nwait 2");
        // Two seconds after the tips appear the song is still silent, so only the touch sets it
        // going, with the bike back at its origin.
        Assert.Equal((1, false, Vector3.Zero), (game.State.Hp, SongPlays, Cache.Moto.Transform.LocalPosition));
        game.Run("tap InputView\nwait 0.5");
        Assert.True(SongPlays);
        Assert.InRange(SongAhead, -0.05f, 0.05f);

        // The revival gave a single heart, so one hit is fatal, and the offer must come a second
        // time.
        Hit(1);
        game.Until("BtnLayout/Content/BtnVideo", 3);
    });

    [Fact]
    public void A_death_in_mid_jump_shows_no_landing_and_the_revived_rider_turns_again() => Isolated.Run(() =>
    {
        var game = Scenario.Start("until StartTips\ntap InputView\nride perfect");
        var animation = Cache.Role.AnimController;
        game.Until(() => animation.IsInJumpShowing);
        // Made in mid-jump, so landings from before do not count and one after death would.
        var probe = new LevelProbe(EventID.OnMotoDropDown, EventID.PlayMotoJumpDoneFx);
        Hit(3);
        // The ride is set to idle so that it no longer steers by itself, and the turn checked
        // later can come only from the drag.
        game.Run("ride idle\nwait 1.9");
        Assert.Equal((0, 0, "Anim_Dead_01"),
            (probe[EventID.OnMotoDropDown], probe[EventID.PlayMotoJumpDoneFx], animation.Animator.State!.Name));

        game.Run("until StartTips 1\ntap InputView\ndrag -100 0 0.05");
        Assert.Equal(AnimatorStateNames.ANIM_TURN_L_01, animation.Animator.State.Name);
    });

    [Fact]
    public void A_fatal_hit_on_the_last_step_is_a_crash_and_is_settled_once() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        var probe = new LevelProbe(EventID.FinishCG, EventID.OnGameWin, EventID.OnGameFail);
        // Strikes for 0 on each time change until the clock reaches the song's end, and for 3 from
        // then on. The fatal hit thus meets the finish in one step, and the crash has to win.
        Ear.On(EventID.OnFollowTimeChanged, _ => Hit(Clock >= Cache.Character.Duration ? 3 : 0));
        // The further five seconds give a late win or a second failure time to show up in the
        // counts.
        game.Run("until WinFailPanel\nwait 5");
        Assert.Equal((0, 0, 1), (probe[EventID.FinishCG], probe[EventID.OnGameWin], probe[EventID.OnGameFail]));
    });
}
