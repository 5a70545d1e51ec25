using Tessel.UI.GenerateCode;
using Tonewheel.Data;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.DevTools;

/// <summary>The bootstrap of a developer scene: loads the core, then wakes the scene's tools.</summary>
public sealed class DevStartIn : Component
{
    public SceneObject? Tools;
    public bool OpensLauncher;

    protected override void OnStarted()
    {
        LoadWatch.Begin(this);
        // Before the core is loaded, so that the interface pools the launcher's rows with the game's own items.
        if (OpensLauncher)
            UIBinder.BindComponent<StringOptionMediator>(UIBinder.ComponentPath(nameof(StringOption)), preLoad: true, 20);
        new LoadAppCoreCommand().Execute(() =>
        {
            if (GameConfig.AppUseToTestProfiler)
                DrawFps.Instance.Build();
            Tools?.SetActive(true);
            if (OpensLauncher)
                OpenLauncher();
            LoadWatch.End(this);
        });
    }

    static void OpenLauncher()
    {
        UIBinder.BindPanel<TestPanelMediator, TestPanel>(
            PanelType.Test, UIBinder.PanelPath(nameof(TestPanel)), CanvasType.Mid, preLoad: false, neverDestroy: true);
        UIManager.Instance.OpenPanelAsync(PanelType.Test).GetAwaiter().GetResult();
    }
}
