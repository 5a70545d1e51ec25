using Tonewheel.Framework;

namespace Tessel;

/// <summary>The scene "Loading": shows the progress of the scene manager's next scene, then lets it in.</summary>
public sealed class LoadingScene : Component
{
    const int LoadingText = 1009001;
    const float ShowDelay = 0.5f;

    public Image? ImgProcess;
    public Label TextTips = null!;

    SceneLoader _loader = null!;
    bool _isShown;

    protected override void OnCreated()
    {
        _loader = SceneManager.Instance.LoadSceneWithOutLoadingScene(SceneManager.NextScene);
        ImgProcess?.FillAmount = 0f;
        TextTips.Text = Texts.Get(LoadingText);
    }

    protected override void OnFrame()
    {
        ImgProcess?.FillAmount = _loader.CurProcess;
        if (_isShown || !_loader.IsLoadComplete)
            return;
        _isShown = true;
        _loader.ShowScene(ShowDelay);
    }
}
