using Tonewheel.UI;

namespace Tessel;

// The least that a panel can be. Nothing registers these three.

public sealed class DemoPanel : UIPanel
{
    public DemoPanel() => SetInfo(PanelType.Demo, neverDestroy: false);

    public override void Init() => Log.Info("demo panel init");
}

public sealed class DemoPanel2 : UIPanel
{
    public DemoPanel2() => SetInfo(PanelType.Demo2, neverDestroy: false);
}

public sealed class DemoPanel3 : UIPanel
{
    public DemoPanel3() => SetInfo(PanelType.Demo3, neverDestroy: false);
}
