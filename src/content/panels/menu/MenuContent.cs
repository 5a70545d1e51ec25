/*
 * Registers builders as method references, not finished trees, under the paths that UIBinder
 * derives from the type names.
 */
namespace Tonewheel.Content;

public static class MenuContent
{
    public static void AddTo(UIDatabase database)
    {
        database.Panels.Add(UIBinder.PanelPath(nameof(MainPanel)), MainMenuLayout.Build);
        database.Panels.Add(UIBinder.PanelPath(nameof(SettingPanel)), SettingsLayout.Build);
        database.Components.Add(UIBinder.ComponentPath(nameof(SongItemInMusic)), LibraryLayout.SongRow);
    }
}
