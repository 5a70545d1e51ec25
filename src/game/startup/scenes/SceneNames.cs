/*
 * Holds the keys by which scenes are loaded, as short names and as asset paths;
 * Catalogue.LoadScene is given both kinds.
 */
namespace Tonewheel.Startup;

public static class SceneNames
{
    public const string FirstIn = "FirstIn";
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string Main = "Main";

    public const string AddressableMainScene = "Assets/Scenes/Main.scene";
    public const string AddressableLoad = "Assets/Scenes/Load.scene";
    public const string AddressableGameScene = "Assets/Scenes/Game.scene";
}
