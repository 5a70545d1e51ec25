using System.Text.Json;

namespace Tonewheel.Drive;

/// <summary>A summary of the game. What does not exist at the moment is null.</summary>
/// <param name="Clock">The level clock, in seconds.</param>
/// <param name="Song">The position of the level's song, in seconds.</param>
/// <param name="Objects">The number of scene objects.</param>
public sealed record GameState(
    string Scene, string[] Panels, string? SongId, string? Style, float? Clock, float? Song, float? Duration, float? X, int? Hp,
    int? Perfect, int? Great, int? Miss, int? Coins, int? Exp, int? Finished, int Objects)
{
    public static GameState Read()
    {
        var level = WorldCache.HasInstance ? WorldCache.Instance : null;
        bool hasProfile = MusicCenter.HasInstance && LoadWatch.Failure is null;
        return new GameState(
            Scenes.ActiveName,
            [.. VisiblePanels()],
            level is null ? null : GameManager.Instance.LevelMusicId,
            level?.LevelStyle?.Name[..2],
            level?.Character?.FollowTime,
            level?.MusicRoad?.AudioSource.Position,
            level?.Character?.Duration,
            level?.Moto?.Transform.LocalPosition.X,
            level?.PlayerBoard?.Hp,
            level?.Blackboard?.Perfect,
            level?.Blackboard?.Great,
            level?.Blackboard?.Miss,
            hasProfile ? SaveData.Coin : null,
            hasProfile ? SaveData.Exp : null,
            hasProfile ? SaveData.GetTotalFinishLevelTimes() : null,
            Scenes.FindAll<Transform>(includeInactive: true).Count);
    }

    public static IEnumerable<string> VisiblePanels() =>
        UIManager.HasInstance ? UIManager.Instance.Panels.Where(panel => panel.Value.IsVisible).Select(panel => $"{panel.Key}") : [];

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
