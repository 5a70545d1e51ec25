/*
 * Holds the references to the application-wide databases and makes one loaded copy reachable
 * through Instance. LoadAppCoreCommand loads the asset by Key and calls Initialize, after which
 * IsLoaded is true and Instance no longer throws.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Startup;

/// <summary>The assets that the whole application needs.</summary>
public sealed class AppCoreSources : Asset
{
    public const string Key = "Assets/GameData/Database/AppCoreSources.asset";

    static AppCoreSources? _instance;

    public TextAsset TableAsset = null!;
    public TextAsset SeaSongJson = null!;
    public TextAsset CNSongJson = null!;
    public UIDatabase UiDatabase = null!;
    public TextAssetDatabase MusicJsonDatabase = null!;
    public SceneObject LoadingView = null!;
    public SoundDatabase SoundDatabase = null!;

    public static bool IsLoaded => _instance != null;
    public static AppCoreSources Instance => _instance ?? throw new InvalidOperationException("AppCoreSources 未被加载");

    public void Initialize() => _instance = this;

    /// <summary>
    /// The channel picks the song list: SeaSongJson when IsOverseasChannel is true, CNSongJson
    /// otherwise.
    /// </summary>
    public string GetSongJson() => (ContentServers.IsOverseasChannel ? SeaSongJson : CNSongJson).Text;
}
