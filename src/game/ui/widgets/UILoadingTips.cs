/*
 * Shows a spinning overlay while work is pending. LoadingStart and LoadingDone move a shared
 * counter through Count, which shows the overlay above zero and hides it at zero. ShowLoading and
 * HideLoading bypass the counter, so the next Count overrides them.
 */
namespace Tonewheel.UI;

/// <summary>The busy overlay. It stays up, and swallows touches, until every start has been matched by a done.</summary>
public sealed class UILoadingTips : Component, IBuildBind
{
    const float ROTA_SPEED = 60f;   // degrees a second, clockwise
    const float RESET_ANGLE = 3_600_000f;

    public CanvasGroup CanvasGroup { get; private set; } = null!;
    public RectTransform LoadingImg { get; private set; } = null!;
    public int LoadingCounter { get; private set; }
    public bool isLoading { get; private set; }

    public static UILoadingTips CreateInstance(SceneObject template) =>
        ComponentBuilder.BuildBind<UILoadingTips>(template.Instantiate());

    public void OnBuildBindSuccess() =>
        (CanvasGroup, LoadingImg) = (Get<CanvasGroup>()!, Transform.Find("Panel/Img_Loading")!.RectTransform);

    public void LoadingStart() => Count(1);

    public void LoadingDone() => Count(-1);

    public void ShowLoading() => CanvasGroup.SetValid(isLoading = true);

    public void HideLoading() => CanvasGroup.SetValid(isLoading = false);

    protected override void OnFrame()
    {
        // Half a second turns the image by 30 degrees.
        if (isLoading)
            LoadingImg.LocalEulerAngles = new Vector3(0f, 0f, (LoadingImg.LocalEulerAngles.Z - ROTA_SPEED * Time.Delta) % RESET_ANGLE);
    }

    void Count(int change)
    {
        // Two starts and one done leave 1, so the overlay stays. A surplus done stays at 0 and
        // cannot cancel a later start.
        LoadingCounter = Math.Max(LoadingCounter + change, 0);
        if (LoadingCounter > 0)
            ShowLoading();
        else
            HideLoading();
    }
}
