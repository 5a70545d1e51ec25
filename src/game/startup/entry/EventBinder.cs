namespace Tessel.Event;

public static class EventBinder
{
    public static void BindGlobalCommand()
    {
        EventCenter.BindGlobalCommand<SimpleCommand>(EventID.SimpleCmd);
        EventCenter.BindGlobalCommand<EntryTutorialLevel>(EventID.EntryTutorialLevel);
        EventCenter.BindGlobalCommand<EntrySplashRecommendLevel>(EventID.EntryTSplashRecommendLevel);
        EventCenter.BindGlobalCommand<EntryTestLevel>(EventID.EntryTestLevel);
    }
}
