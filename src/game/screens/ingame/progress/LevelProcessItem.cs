/*
 * Draws one level of the strip in one of four states. SetInfo writes the number and chooses
 * between number and badge; the State methods then go through Enter, which clears the active
 * highlight, stores the state and applies the colours and scale from ColorPresets. StateDisable
 * also hides the number and the badge, so SetInfo has to run again before either can show.
 */
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>One level on the progress strip: its number, or a boss badge.</summary>
public sealed class LevelProcessItem : Component
{
    const float SCALE_SMALL = 0.6f;
    const float SCALE_BIG = 1f;

    public static readonly Color _ColorPink = new(0.8f, 0f, 1f);
    public static readonly Color _ColorBlue = new(0.34f, 0f, 1f);
    /// <summary>
    /// Static initialisers run in text order, so this has to stand below the colours and above
    /// ColorPresets, which copies it.
    /// </summary>
    public static readonly ElementSetting _DefaultElementSetting = new(_ColorPink, Color.White, SCALE_SMALL);

    public static readonly Dictionary<State, ElementSetting> ColorPresets = new()
    {
        [State.Disable] = _DefaultElementSetting,
        [State.Complete] = _DefaultElementSetting,
        [State.Active] = new(_ColorBlue, Color.White, SCALE_BIG),
        [State.Future] = new(_ColorBlue, Color.White, SCALE_SMALL),
    };

    public CanvasGroup View = null!, BossView = null!, Active = null!, TxtNumberCanvasGroup = null!;
    public Image ImgBg = null!, ImgBoss = null!;
    public Label TxtNumber = null!;
    public ClipPlayer ActiveAnimation = null!;

    public enum State
    {
        Disable,
        Complete,
        Active,
        Future,
    }

    public readonly record struct ElementSetting(Color BgColor, Color FontColor, float Scale);

    public State CurrentState { get; private set; }
    public int LevelNumber { get; private set; }

    public static ElementSetting GetSetting(State state) => ColorPresets.GetValueOrDefault(state, _DefaultElementSetting);

    public void SetInfo(int levelNumber, bool normal)
    {
        LevelNumber = levelNumber;
        TxtNumber.Text = Texts.Number(levelNumber);
        TxtNumberCanvasGroup.SetValid(normal);
        BossView.SetValid(!normal);
    }

    public void StateFuture() => Enter(State.Future);

    public void StateDone() => Enter(State.Complete);

    public void StateActive()
    {
        // Enter comes first because it hides the highlight and stops its animation; called last,
        // it would undo the two lines below.
        Enter(State.Active);
        Active.Valid();
        ActiveAnimation.Play();
    }

    public void StateDisable()
    {
        Enter(State.Disable);
        View.Invalid();
        BossView.Invalid();
        TxtNumberCanvasGroup.Invalid();
    }

    public void ResetStateView()
    {
        Active.Invalid();
        ActiveAnimation.Stop();
    }

    void Enter(State state)
    {
        ResetStateView();
        // The state is stored while it is looked up; LevelRewardItemMediator reads it later to
        // find the level that is next.
        var setting = GetSetting(CurrentState = state);
        ImgBg.Color = setting.BgColor;
        TxtNumber.Color = ImgBoss.Color = setting.FontColor;
        Transform.LocalScale = new Vector3(setting.Scale);
    }
}
