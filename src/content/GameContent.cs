/*
 * Gives each group of content its turn to enter the catalogue, on one call from Launcher.Prepare,
 * which first looks for the start-up scene's key so that a second call does not register
 * everything twice.
 */
namespace Tonewheel.Content;

/// <summary>Fills the catalogue. Nothing is built until it is first asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        TableContent.Register();
        TextContent.Register();
        ToastContent.Register();
        PanelContent.Register();
        CoreContent.Register();
        SongContent.Register();
        EffectContent.Register();
        StyleContent.Register();
        BikeContent.Register();
        RiderContent.Register();
        BossContent.Register();
        PetContent.Register();
        LevelCoreContent.Register();
        SceneContent.Register();
        DevContent.Register();
    }
}
