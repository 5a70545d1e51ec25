/*
 * Plays each effect in the effects table and checks it twice: particles must show after 0.15
 * seconds, and nothing may still play at its recycle time.
 */
using Tonewheel.Content;

namespace Tonewheel.Tests;

public class EffectContentTests
{
    /// <summary>
    /// Effects expected to be still playing at their recycle time; a new endless effect must be
    /// listed here.
    /// </summary>
    static readonly int[] RunUntilStopped =
    [
        FxNames.光丝天空, FxNames.场景_高潮_速度感, FxNames.拖尾_游戏中_尾焰, FxNames.拖尾_游戏开始_尾焰,
        FxNames.摩托车_拖尾, FxNames.摩托车_破风, FxNames.摩托车冲刺, FxNames.冲刺流光,
    ];

    [Fact]
    public void Every_effect_shows_and_is_over_before_it_is_recycled_unless_it_runs_until_stopped() => Isolated.Run(() =>
    {
        GameObjectDatabase effects = EffectContent.Database();
        foreach (var row in TableContent.Rows.vfx.Data)
        {
            ParticleSystem[] layers = effects.Get(row.loadPath).Instantiate().GetAllBelow<ParticleSystem>();
            layers[0].Play();

            Frames.Wait(0.15);
            bool shows = layers.Any(layer => layer.ParticleCount > 0);
            // Waits out the rest, so both waits add up to recycleTime.
            Frames.Wait(row.recycleTime - 0.15);
            bool goesOn = layers.Any(layer => layer.IsPlaying);

            // The name is on both sides only to identify a failing row. VFX_None must show
            // nothing.
            Assert.Equal((row.name, row.id != FxNames.VFX_None, RunUntilStopped.Contains(row.id)), (row.name, shows, goesOn));
        }
    });
}
