namespace Tonewheel.Content;

/// <summary>The keys by which one part of the content finds another. The game itself asks for none of them.</summary>
public static class CatalogueKeys
{
    public const string Tables = "Assets/GameData/Tables.asset";
    public const string UIDatabase = "Assets/GameData/Database/UIDatabase.asset";
    public const string ScreenClickVfx = "Assets/GameData/UI/ScreenClickVfx.template";
    public const string ModelStage = "Assets/GameData/UI/ModelStage.template";
    public const string StartUpScene = "Assets/Scenes/FirstIn.scene";
    public const string LoadingScene = "Assets/Scenes/Loading.scene";
}
