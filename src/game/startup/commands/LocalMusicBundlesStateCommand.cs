using Excel2Json.Data;
using Tonewheel.Data;

namespace Tonewheel.Startup;

/// <summary>Notes which folders of local songs can be used. The country packs must have been detected first.</summary>
public sealed class LocalMusicBundlesStateCommand : LoadCommand
{
    protected override void OnExecute()
    {
        foreach (var row in TableTool.Tables.localClip.Data.Where(row => GameConfig.CountryQueue.Contains(row.folder)))
        {
            Log.Info("成功，存在本地歌曲包：" + row.folder);
            GameConfig.LocalMusicClipBundlesState.Add(row.folder);
        }
        NoticeComplete();
    }
}
