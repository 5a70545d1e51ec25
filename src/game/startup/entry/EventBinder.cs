using Tonewheel.Startup;

namespace Tessel.Event;

/// <summary>The commands by which a level is entered from outside the menus. Bound once the core is loaded.</summary>
public static class EventBinder
{
    public static void BindGlobalCommand()
    {
        EventCenter.BindGlobalCommand<EntryTutorialLevel>(EventID.EntryTutorialLevel);
        EventCenter.BindGlobalCommand<EntrySplashRecommendLevel>(EventID.EntryTSplashRecommendLevel);
        EventCenter.BindGlobalCommand<EntryTestLevel>(EventID.EntryTestLevel);
    }
}
