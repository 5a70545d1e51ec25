/*
 * Plays the game with random input to find states in which it breaks. The constructor draws the
 * phone's settings, the frame rate and the player's progress before the launch. Play then makes
 * move after move; after each one drawing is gathered and the Watchdog checks the state. The
 * choices come from _dice, so adding, removing or reordering a draw changes what follows for the
 * same seed.
 */
namespace Tonewheel.Drive;

/// <summary>Lets a seeded, impatient stranger loose on the game. The same seed plays the same game.</summary>
public sealed class RandomPlayer
{
    const int RememberedMoves = 25;

    /// <summary>
    /// These include markup, a format placeholder, a character of two UTF-16 units and a very long
    /// word. Driver.Type runs a frame for each character, so the long word takes 80 frames.
    /// </summary>
    static readonly string[] Words =
        ["a", "over", "PRISM", " ", "%", "<color=red>", "{0}", "\\", "音乐", "🎵", "\b\b\b", "\n", new('w', 80)];

    static readonly string[] RemoteSwitches =
    [
        "rc_difficulty_type:'dynamic'", "rc_is_show_build_model:'N'", "rc_is_sr_toturial:'Y'", "rc_is_end_play_music:'Y'",
        "rc_is_fshow_next:'Y'", "rc_end_panel_down_time:2", "rc_num_moto_gift_show:0", "rc_old_user_is_show_home_btn:'N'",
        "rc_inter_show_after:1", "rc_use_scene_style_v2:1", "rc_use_tone_style_v2:1", "rc_max_heart_in_normal_level:1",
        "rc_free_unlock_music_percent:0.5", "rc_boss_hp:1", "rc_close_scene_r5:1", "rc_google_open_rate_us:1",
        "rc_rate_us_popup_level:3", "rc_close_settle_back_btn:1", "rc_r5_low_mode:1", "rc_r6_low_mode:1", "rc_local_max_level_num:3",
    ];

    readonly Random _dice;
    readonly double _patience;
    readonly Targets _targets = new();
    readonly Watchdog _watchdog = new();
    readonly Queue<string> _lastMoves = new();

    /// <summary>Also draws who is playing and on what, so the game must not have been launched yet.</summary>
    public RandomPlayer(int seed)
    {
        _dice = new Random(seed);
        Rng.Clock.Seed(seed);
        Rng.Shared.Seed(seed);
        Settings.Assign($"phone.video={OneOf("on", "on", "on", "off")}");
        Settings.Assign($"phone.videoReward={OneOf("on", "on", "on", "off")}");
        Settings.Assign($"phone.interstitial={OneOf("on", "off")}");
        // Two times in three no switch is set; otherwise each is set with odds of 0.3, about six
        // of the 21.
        double switchOdds = OneOf(0.0, 0.0, 0.3);
        // Quotes the key and turns single quotes into double ones, to make JSON: rc_boss_hp:1
        // becomes "rc_boss_hp":1. An entry may therefore hold only one colon. The query is lazy
        // and draws its numbers when the Join below runs through it, so it must be run through
        // just once.
        var switches = RemoteSwitches.Where(_ => Chance(switchOdds))
            .Select(pair => "\"" + pair.Replace(":", "\":").Replace('\'', '"'));
        Settings.Assign($"phone.remote={{{string.Join(',', switches)}}}");
        // The odds that a move during a ride leaves the ride alone.
        _patience = OneOf(0.7, 0.9, 0.98);
        Game = new Driver { FramesPerSecond = OneOf(20, 30, 60, 60) };
        // A draw of 0 skips the profile and leaves a new player. With 3 as the bound that happens
        // one time in three; with 40, up to 39 levels count as finished.
        if (_dice.Next(OneOf(3, 12, 40)) is > 0 and var finished)
            Game.Profile(coins: OneOf(0, 400, 3000, 100_000), finished);
    }

    public Driver Game { get; }
    public int Moves { get; private set; }

    /// <summary>How many different controls were tapped.</summary>
    public int ControlsTapped => _targets.Tapped;

    public IEnumerable<string> PanelsSeen => _watchdog.PanelsSeen;

    /// <param name="seconds">Of the game's time.</param>
    /// <exception cref="DriveException">The game broke. The message ends with the moves that led there.</exception>
    public void Play(float seconds)
    {
        try
        {
            // The time is checked only between moves, so the last one may run past the limit.
            for (; Time.RealNow < seconds; Moves++)
            {
                Move();
                Drawing.Gather();   // all of drawing that needs no window
                _watchdog.Check(Game.State);
            }
        }
        catch (Exception error)
        {
            string what = error is DriveException ? error.Message : error.ToString();
            throw new DriveException($"{what}\n{Game.State.ToJson()}\nThe last moves:\n{string.Join('\n', _lastMoves)}");
        }
    }

    void Move()
    {
        // Left alone for most of a ride, or no song would ever reach its end.
        if (_watchdog.IsRiding && Chance(_patience))
        {
            var mode = OneOf(RideMode.Perfect, RideMode.Perfect, RideMode.Perfect, RideMode.Idle, RideMode.Crash);
            Note($"ride {mode}");
            Game.Ride(mode);
            float end = Time.RealNow + Between(1f, 12f);
            string[] panels = Game.State.Panels;
            // A change of panels ends the ride early, so that the next move can deal with what
            // appeared. The end is at most 12 s away, well within the default patience.
            Game.Until(() => Time.RealNow > end || !GameState.VisiblePanels().SequenceEqual(panels));
            // The autopilot's finger is lifted by the next step, or by the next press.
            Game.Ride(RideMode.Idle);
            return;
        }

        // The arms are tried in order, so the odds of each are the gap to the bound before it: 52
        // in 100 for Tap, 8 for Mash, 2 for Resize and 6 for Dawdle.
        Action move = _dice.Next(100) switch
        {
            < 52 => Tap,
            < 60 => Mash,
            < 62 => Resize,
            < 67 => TapAnywhere,
            < 79 => Drag,
            < 82 => Scroll,
            < 86 => Type,
            < 90 => Stall,
            < 94 => LookAway,
            _ => Dawdle,
        };
        move();

        // Often too soon for a panel's entrance or exit, which is where faults hide.
        if (Chance(0.6))
            Game.Wait(Between(0f, OneOf(0.2f, 1.2f)));
    }

    void Tap()
    {
        // With nothing to tap, waiting still moves the clock on, so Play comes to its end.
        if (_targets.Pick(_dice) is not var (path, point))
        {
            Dawdle();
            return;
        }
        int taps = OneOf(1, 1, 1, 1, 2, 3);
        Note($"tap {path} x{taps}");
        for (int i = 0; i < taps; i++)
            Game.Gesture(point, Vector2.Zero, frames: 1);
    }

    /// <summary>Clicks that queued up behind a long frame all arrive in the next one.</summary>
    void Mash()
    {
        // A wait of 0 still runs one frame, which takes in earlier input before the clicks are
        // queued.
        Game.Wait(0f);
        for (int clicks = _dice.Next(2, 4); clicks > 0 && _targets.Pick(_dice) is var (path, point); clicks--)
        {
            Note($"within one frame, tap {path}");
            // Pushed directly, because Gesture would run a frame between press and release.
            Input.Push(new InputEvent(InputKind.PointerDown, point));
            Input.Push(new InputEvent(InputKind.PointerUp, point));
        }
        Game.Wait(0f);
    }

    void Resize()
    {
        // Keeps the picture at 9 to 16: a unit of 60 gives 540 x 960.
        int unit = OneOf(20, 60, 60, 77, 120);
        Note($"resize to {9 * unit} across");
        Screen.Resize(9 * unit, 16 * unit);
        Game.Wait(0f);
    }

    void TapAnywhere()
    {
        var point = Anywhere();
        Note($"tap at {point}, on {HitTest.PressTargetAt(point)?.Transform.Path}");
        // One tap in three is held for 40 frames, which is 2 s at 20 frames a second.
        Game.Gesture(point, Vector2.Zero, frames: OneOf(1, 1, 40));
    }

    void Drag()
    {
        // The start is drawn first, as the distance depends on it. The factor of up to 1.5 can
        // take the drag out of the picture.
        Vector2 start = Anywhere(), distance = (Anywhere() - start) * Between(0.1f, 1.5f);
        Note($"drag from {start}, on {HitTest.PressTargetAt(start)?.Transform.Path}, by {distance}");
        Game.Gesture(start, distance, frames: _dice.Next(1, 20));
    }

    void Scroll()
    {
        Note("wheel");
        Input.Push(new InputEvent(InputKind.Wheel, Anywhere(), Wheel: _dice.Next(-12, 13)));
        Game.Wait(0f);
    }

    void Type()
    {
        string word = OneOf(Words);
        var key = OneOf(Enum.GetValues<Key>());
        Note($"type \"{word}\", then {key}");
        Game.Type(word);
        Input.Push(new InputEvent(InputKind.Key, Key: key));
        Game.Wait(0f);
    }

    void Stall()
    {
        // All of it passes in a single frame; at 0 that frame takes no time.
        float seconds = OneOf(0f, 0.1f, 0.3f, 2f, 8f);
        Note($"stall {seconds}");
        Game.Stall(seconds);
    }

    void LookAway()
    {
        Note("lose the focus");
        Input.Push(new InputEvent(InputKind.FocusLost));
        // Frames go on running while the focus is lost, at least one of them.
        Game.Wait(Between(0f, 3f));
        Input.Push(new InputEvent(InputKind.FocusGained));
        Game.Wait(0f);
    }

    void Dawdle()
    {
        Note("wait");
        Game.Wait(Between(0.2f, OneOf(1f, 1f, 7f)));
    }

    void Note(string move)
    {
        _lastMoves.Enqueue($"  {Time.RealNow,8:F2} s  {move}");
        if (_lastMoves.Count > RememberedMoves)
            _lastMoves.Dequeue();
    }

    /// <summary>
    /// Repeating a choice raises its odds: OneOf(20, 30, 60, 60) gives 60 half the time. There must
    /// be at least one choice.
    /// </summary>
    T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_dice.Next(choices.Length)];

    bool Chance(double odds) => _dice.NextDouble() < odds;

    float Between(float least, float most) => Maths.Lerp(least, most, _dice.NextSingle());

    Vector2 Anywhere() => Screen.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());
}
