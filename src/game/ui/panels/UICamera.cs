/*
 * Clones a camera template and binds it; Camera is null until OnBuildBindSuccess has run.
 */
namespace Tonewheel.UI;

public sealed class UICamera : Component, IBuildBind
{
    public Camera Camera { get; private set; } = null!;

    public static UICamera CreateInstance(SceneObject template) => ComponentBuilder.BuildBind<UICamera>(template.Instantiate());

    public void OnBuildBindSuccess() => Camera = Get<Camera>()!;
}
