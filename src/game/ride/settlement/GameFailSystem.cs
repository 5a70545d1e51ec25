/*
 * Settles a lost ride when GameFail arrives: it claims the settlement, halts the rider, pays out,
 * records the song's failure and passes the completed result to the results panel.
 */
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Ride;

public sealed class GameFailSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.GameFail];

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (!Settlement.TryBegin())
            return;
        WorldCache.Instance.Character.Halt();

        var result = Settlement.Pay(SaveData.DriveMotoId, CoinChangeScene.failsettle);
        string song = result.CurentMusicID;
        if (!result.IsTutorial)
            SaveData.SettleFailMusicData(song, result.Score, save: true);
        Settlement.SendUserProperties();

        UIManager.Instance.ClosePanel(PanelType.Game);
        // The failed song is offered again while MusicCenter knows it, otherwise the selector
        // picks one. The result is a struct, so this is set before the panel receives it.
        result.NextSong = MusicCenter.Instance.HasMusicInfo(song) ? song : MusicCenter.Instance.NextSongSelector.GetNextSong();
        EventCenter.Instance.Notice(EventID.OnGameFail);
        UIManager.Instance.OpenPanel(PanelType.WinFaill, result);
    }
}
