/*
 * Interrupts a ride on one song and checks what the screens show and whether the road and the
 * music still agree. DieAt is the usual way in: it rides to a share of the song and sends three
 * hits, after which a test follows either the results panel or the offer to revive. State.Clock is
 * the road's time and State.Song the music's; after a revival or a pause they may differ by at
 * most 0.05. The start tip's test projects the rider onto the screen to compare the two areas.
 */
namespace Tonewheel.Tests;

/// <summary>Hits, deaths, revivals, pauses and replays, as the screens show them.</summary>
public class InterruptionTests
{
    static int WholeHearts => Nodes.Visible("Heart/Normal").Count;

    /// <summary>Rides cleanly to a share of the song, and there takes all three hits.</summary>
    internal static void DieAt(Driver game, float share)
    {
        var rider = WorldCache.Instance.Character;
        game.Until(() => rider.FollowTime >= share * rider.Duration);
        // No frame runs between the hits, so each Notice must have taken its heart by the time it
        // returns.
        for (int hearts = 3; hearts > 0; hearts--)
        {
            Assert.Equal(hearts, WholeHearts);
            EventCenter.Instance.Notice(EventID.HitPlayer);
        }
    }

    [Fact]
    public void An_early_death_counts_up_its_share_and_its_coins_and_offers_a_replay() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        // Death comes on the first frame at or past this share. Starting a little above 0.40 keeps
        // the figure at 40% even with that overshoot.
        DieAt(game, 0.402f);
        game.Until(nameof(WinFailPanel), 3f);
        // The panel opens with the total at zero and no way out; the buttons come once the coins
        // have been counted up.
        Assert.Equal("0", Nodes.Text("TxtTotalCoin"));
        Assert.Null(Nodes.TapPoint("BtnReturn"));

        game.Run("until BtnReplay 2\nwait 1");
        Assert.Equal(("40%", $"{game.State.Perfect}"), (Nodes.Text("TxtPercentNum2"), Nodes.Text("TxtPerfectScore")));
        Assert.True(game.State.Coins > 0);
        Assert.Equal(($"{game.State.Coins}", $"{game.State.Coins}"), (Nodes.Text("TxtCoinNum"), Nodes.Text("TxtTotalCoin")));
        Assert.False(Nodes.IsVisible("BtnVideoNext"));

        game.Run("tap BtnReplay\nuntil StartTips 10\ntap InputView");
        // UIEffect may stay open; any other panel left besides Game would be a remnant of the
        // results.
        Assert.Equal(["Game"], game.State.Panels.Except(["UIEffect"]));
        Assert.Equal(("overpass", 3), (game.State.SongId, WholeHearts));
    });

    [Fact]
    public void The_start_tip_lies_clear_of_the_rider_at_the_start_and_after_a_revival() => Isolated.Run(() =>
    {
        var game = Scenario.Start("profile finished=1\nlevel overpass\nuntil StartTips 10\nwait 1");
        AssertTipClearOfRider("At the start");

        game.Run("tap InputView\nride perfect");
        DieAt(game, 0.55f);
        game.Run("until BtnVideo 3\ntap BtnVideo\nuntil StartTips 2\nwait 1");
        AssertTipClearOfRider("After a revival");
    });

    static void AssertTipClearOfRider(string when)
    {
        var tip = Enclose(Nodes.Get("StartTips").GetAllBelow<Graphic>().Where(graphic => Canvas.IsVisible(graphic.SceneObject))
            .Select(graphic => RectPoints.ScreenRect(graphic.RectTransform)));

        var character = WorldCache.Instance.Character;
        var camera = WorldCache.Instance.FollowCamera.Camera;
        var drawn = character.Role.GetAllBelow<MeshRenderer>().Concat(character.Moto.GetAllBelow<MeshRenderer>())
            .Where(renderer => renderer.IsRunning && renderer.SceneObject.ActiveInHierarchy).ToList();
        // Without this check an empty list would give a rectangle of endless negative width, and
        // the comparison below would pass for nothing.
        Assert.NotEmpty(drawn);
        var rider = Enclose(drawn.Select(renderer =>
        {
            var (low, high) = (renderer.Bounds.Min, renderer.Bounds.Max);
            // The three bits of the number pick low or high for each axis: corner 5, binary 101,
            // is high X, low Y and high Z. All eight are needed, since perspective can make any of
            // them the outermost on the screen.
            var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToViewport(new Vector3(
                (corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z)).XY * Screen.Size);
            return Enclose(corners.Select(point => new Rect(point, Vector2.Zero)));
        }));
        // Two rectangles are clear of each other once they are apart on one axis; touching edges
        // count as clear.
        Assert.True(tip.X >= rider.X + rider.Width || rider.X >= tip.X + tip.Width || tip.Y >= rider.YMax || rider.Y >= tip.YMax,
            $"{when}, the start tip at {tip} lies over the rider at {rider}");
    }

    /// <summary>
    /// The smallest rectangle around all the given ones. It starts from inverted extremes that the
    /// first rectangle replaces, so it needs at least one. Points can be passed as rectangles of
    /// zero size.
    /// </summary>
    static Rect Enclose(IEnumerable<Rect> rects)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var rect in rects)
            (low, high) = (Vector2.Min(low, new Vector2(rect.X, rect.Y)), Vector2.Max(high, new Vector2(rect.X, rect.Y) + rect.Size));
        return new Rect(low, high - low);
    }

    [Fact]
    public void A_revival_resumes_in_time_with_the_song_and_the_next_one_runs_out_in_three_seconds() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        DieAt(game, 0.55f);
        float diedAt = game.State.Clock!.Value;
        game.Run("until BtnVideo 3\nwait 1.5");
        // Half of the three seconds is gone after 1.5, so the bar stands at half.
        Assert.Equal(0.5f, Nodes.Get("BarInfo/Bar").Get<Image>()!.FillAmount, 0.02f);

        game.Run("tap BtnVideo\nuntil StartTips 2\ntap InputView\nwait 5");
        // A revival gives back a single heart, not three.
        Assert.Equal(1, WholeHearts);
        Assert.True(game.State.Clock > diedAt);
        Assert.Equal(game.State.Clock!.Value, game.State.Song!.Value, 0.05f);

        // Still open at 2.9 seconds and over within another 0.2, which puts the end of the
        // countdown at about three seconds.
        game.Run("ride crash\nuntil BtnVideo 40\nwait 2.9");
        Assert.False(Nodes.IsVisible(nameof(WinFailPanel)));
        game.Until(nameof(WinFailPanel), 0.2f);
    });

    [Fact]
    public void With_no_video_and_no_network_the_revival_still_runs_out() => Isolated.Run(() =>
    {
        Settings.Set("phone.video", "off");
        var game = Scenario.Riding("overpass");
        // The network goes only after the ride has begun, so it affects the revival and not the
        // launch.
        Device.Reachability = Reachability.None;
        DieAt(game, 0.55f);

        game.Run("until BtnVideo 3\ntap BtnVideo\nuntil TxtInfo 1\nuntil WinFailPanel 3");
    });

    [Fact]
    public void Pause_freezes_road_and_song_while_its_panel_animates() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        game.Run("wait 5\ntap BtnPause");
        var card = Scenes.Find<PausePanel>()!.m_main;
        var frozen = (game.State.Clock, game.State.Song);
        // The card is still fading in right after the tap and is opaque two seconds later, so its
        // animation must not depend on the time that the pause stops.
        Assert.InRange(card.Alpha, 0f, 0.5f);
        game.Wait(2f);
        Assert.Equal(1f, card.Alpha);

        game.Run("tap BtnContinue\nwait 0.2");
        // Closing the panel does not set the ride going at once: 0.2 seconds later both clocks
        // still stand where they were.
        Assert.Equal(frozen, (game.State.Clock, game.State.Song));
        game.Wait(2f);
        // Asking for one second of progress in two leaves room for the delay before the ride goes
        // on.
        Assert.True(game.State.Clock > frozen.Clock + 1f);
        Assert.Equal(game.State.Clock!.Value, game.State.Song!.Value, 0.05f);
    });

    [Fact]
    public void Five_replays_in_a_row_each_start_clean_and_score_a_hit_once() => Isolated.Run(() =>
    {
        var game = Scenario.Riding("overpass");
        var rides = new List<(int? Perfect, string Combo, int Listeners)>();
        // Six rounds: the first ride and its five replays.
        for (int i = 0; i <= 5; i++)
        {
            Assert.Equal((3, 0), (WholeHearts, game.State.Perfect));
            game.Until(() => WorldCache.Instance.Character.FollowTime >= 12f, 30f);
            game.Until("TxtCombo", 3f);
            // A listener left over from an earlier ride would raise this count, and would also
            // make one hit count twice.
            int listeners = EventCenter.Instance.EventDispatches[EventID.DamagePlayer].Count(slot => slot != null);
            rides.Add((game.State.Perfect, Nodes.Text("TxtCombo"), listeners));
            EventCenter.Instance.Notice(EventID.HitPlayer);
            Assert.Equal(2, WholeHearts);
            game.Run("tap BtnPause\nwait 0.5\ntap BtnReplay\nuntil StartTips 10\ntap InputView");
        }

        // Tuples compare by value, so a single distinct entry means that all six rides had the
        // same score, combo and listeners.
        var ride = Assert.Single(rides.Distinct());
        Assert.Equal($"x{ride.Perfect}", ride.Combo);
    });
}
