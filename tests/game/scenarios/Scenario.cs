namespace Tonewheel.Tests;

/// <summary>The whole game under the driver. Call it inside <see cref="Isolated.Run"/>, after any settings are made.</summary>
public static class Scenario
{
    /// <summary>A driver that has run the script. Without one the game is not launched yet, so content can still be replaced.</summary>
    public static Driver Start(string script = "")
    {
        var driver = new Driver();
        driver.Run(script);
        return driver;
    }

    /// <summary>A returning player, at the moment when the ride along the song begins.</summary>
    public static Driver Riding(string song, RideMode mode = RideMode.Perfect, int finished = 1, int pet = -1)
    {
        var driver = Start($"profile finished={finished} pet={pet}\nlevel {song}\ntap InputView\nride {mode}");
        driver.Until(() => WorldCache.Instance.Character.FollowTime > 0f, 10f);
        return driver;
    }
}
