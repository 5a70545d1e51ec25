/*
 * Registers factories for the settings, the failure screen and the core sources. The core sources
 * are put together inside their factory, so the tables and the UI database must be in the
 * catalogue when it runs, not yet when Register does.
 */
namespace Tonewheel.Content;

/// <summary>The records that start-up loads before any level or menu.</summary>
public static class CoreContent
{
    public static void Register()
    {
        BuiltIn.Add(AppSettings.ResourceName, () => new AppSettings());
        BuiltIn.Add(LoadWatch.ViewName, LoadingLayouts.Failure);
        Catalogue.Add(AppCoreSources.Key, () => new AppCoreSources
        {
            Name = nameof(AppCoreSources),
            TableAsset = Catalogue.Get<TextAsset>(CatalogueKeys.Tables),
            SeaSongJson = SongContent.List,
            CNSongJson = SongContent.List,
            UiDatabase = Catalogue.Get<UIDatabase>(CatalogueKeys.UIDatabase),
            MusicJsonDatabase = SongContent.Charts(),
            LoadingView = LoadingLayouts.View(),
            SoundDatabase = SoundContent.Database(),
        });
    }
}
