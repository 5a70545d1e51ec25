using Tonewheel.Framework;

namespace Tonewheel.Startup;

/// <summary>A step that can write the start-up scene's status line. Outside that scene there is none, and it writes nothing.</summary>
public abstract class SplashLoadCommand(Splash? splash) : LoadCommand
{
    public Splash? Splash { get; } = splash;

    public void SetTips(string text) => Splash?.SetTips(text);

    public void SetTipsByID(int languageId) => SetTips(Texts.Get(languageId));

    public void SetTipsFormatByID(int languageId, params string[] values) =>
        SetTips(Texts.Format(languageId, values));

    public void Retry3sec()
    {
        SetTipsByID(Splash.RetryingText);
        TimerManager.Instance.WaitFixedUpdateTimeToDo(Splash.RetryDelay, OnExecute);
    }
}
