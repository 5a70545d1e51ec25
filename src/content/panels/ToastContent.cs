using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The platform's two toasts. Each has a canvas of its own, since it can show before the panel manager exists.</summary>
public static class ToastContent
{
    const int AboveEverything = 1000;

    public static void Register()
    {
        BuiltIn.Add(CustomToast.TemplateName, () => Toast("CustomToast", Theme.Go));
        BuiltIn.Add(SdkToast.TemplateName, () => Toast("SDKToast", Theme.Quiet));
    }

    // The whole screen is a target, so that a toast can block input when asked to; its group lets the pointer through otherwise.
    static SceneObject Toast(string name, Color rim) => InterfaceBasics.CanvasRoot(name,
        Node("Blocker").Fill().Blocking(),
        Node("Toast",
            Row("Img", Text("TxtContent", Theme.BodySize).Snug(Theme.Width - 200f).Wrapping())
                .Padded(new Padding(56f, 56f, 30f, 30f))
                .Painted(Theme.Pill with { Fill = Theme.Ink.WithAlpha(0.94f), BorderWidth = 3f, Border = rim }))
            .Centred(Align.Center, y: 720f))
        .With<Canvas>(canvas => canvas.SortingOrder = AboveEverything)
        .Hidden();

    // A long text, such as one that names a file, breaks into lines rather than shrinking out of sight.
    static SceneObject Wrapping(this SceneObject text) => text
        .With<Label>(label => (label.Wrap, label.LineHeight) = (true, 1.3f))
        .With<SizeFitter>(fitter => fitter.FitHeight = true);
}
