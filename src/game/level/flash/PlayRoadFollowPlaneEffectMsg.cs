namespace Tonewheel.Level;

public enum RoadPlaneTextureType
{
    Road_Light = 0,
    Road_Light2 = 1,
    Road_Rush = 2,
    Road_Rush2 = 3,
    Road_Rush4 = 4,
    Road_Rush6 = 5,
    Road_Rush7 = 6,
}

/// <summary>Asks for a sheet of light that starts at a song time and covers <c>TimeScale</c> song seconds a second.</summary>
public readonly record struct PlayRoadFollowPlaneEffectMsg(
    float Length, float Width, float StartTime, float TimeScale, float Duration, RoadPlaneTextureType PlaneTexture);
