/*
 * Shows one text at a time on a view that is created once and survives scene changes. ShowToast
 * only sets the text and the timing state; OnFrame then derives scale and opacity from the elapsed
 * time and calls Hide at the end.
 */
namespace Tonewheel.Platform;

/// <summary>A short text that pops up, stays and fades, on scaled time. A new one replaces the one that is showing.</summary>
public sealed class KeldaSdkToast : Component
{
    public const float FADE_TIME = 0.15f;
    public const float FADE_HIDE_TIME = 0.5f;

    public CanvasGroup CanvasGroup = null!;
    public Transform RectToast = null!;
    public Label TxtContent = null!;
    public bool IsShow;
    public float PlayingTime;
    public float Duration;
    public int ToastInstanceID;

    /// <summary>Null when there is no such template.</summary>
    internal static KeldaSdkToast? Create(string templateName)
    {
        if (BuiltIn.Load<SceneObject>(templateName)?.Instantiate() is not { } view)
            return null;
        view.KeepAcrossScenes();
        var toast = view.Add<KeldaSdkToast>();
        // Has to run before the first ShowToast, which writes to the label and canvas group found
        // here.
        toast.Initialize();
        return toast;
    }

    public void Initialize()
    {
        CanvasGroup = Get<CanvasGroup>()!;
        RectToast = Transform.Find("Toast")!;
        TxtContent = Transform.Find("Toast/Img/TxtContent")!.Get<Label>()!;
    }

    /// <summary>
    /// Restarts the clock, so a replaced toast pops up again from the beginning. The returned
    /// number grows by one with each call on this view.
    /// </summary>
    public int ShowToast(string content, bool blocksRaycasts, float duration)
    {
        TxtContent.Text = content;
        (IsShow, Duration, PlayingTime) = (true, duration, 0f);
        CanvasGroup.BlocksRaycasts = blocksRaycasts;
        return ++ToastInstanceID;
    }

    public void Hide()
    {
        CanvasGroup.Alpha = 0f;
        CanvasGroup.BlocksRaycasts = false;
        IsShow = false;
    }

    protected override void OnFrame()
    {
        if (!IsShow)
            return;
        PlayingTime += Time.Delta;
        float shown = Maths.Clamp01(PlayingTime / FADE_TIME);
        // Negative until the stay is over, which the clamp below turns into no fading. With a
        // Duration of 1, the text grows until 0.15 s, stays until 1.15 s, is at half opacity at
        // 1.4 s and is hidden just after 1.65 s.
        float faded = (PlayingTime - Duration - FADE_TIME) / FADE_HIDE_TIME;
        RectToast.LocalScale = new Vector3(shown);
        CanvasGroup.Alpha = shown - Maths.Clamp01(faded);
        if (faded > 1f)
            Hide();
    }
}
