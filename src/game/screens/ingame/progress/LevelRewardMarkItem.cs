/*
 * Shows a reward's kind as one icon, with separate shine and completion marks. LoadComponent
 * fetches the views from the object and its children, so it must run before Set or
 * SetRendererActive.
 */
using Excel2Json.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>A compact mark that shows only the kind of a reward.</summary>
public sealed class LevelRewardMarkItem : Component
{
    public CanvasGroup View = null!, IconView = null!, ShineView = null!, CompleteView = null!;
    public LayoutElement Layout = null!;
    public Image Icon = null!;

    public void LoadComponent()
    {
        (View, Layout) = (Get<CanvasGroup>()!, Get<LayoutElement>()!);
        (IconView, Icon) = (this.At<CanvasGroup>("Icon"), this.At<Image>("Icon"));
        (ShineView, CompleteView) = (this.At<CanvasGroup>("StateShine"), this.At<CanvasGroup>("StateComplete"));
    }

    public void Set(EnumRewardType rewardType, bool done, bool shine)
    {
        // A finished reward gives up its icon for the completion mark; None shows no icon either,
        // though the sprite below is still assigned.
        IconView.SetValid(!done && rewardType != EnumRewardType.None);
        Icon.Sprite = UIUtlis.GetIcon(rewardType switch
        {
            EnumRewardType.Coin => IconNames.icon_coin,
            EnumRewardType.Motor => IconNames.icon_motor,
            EnumRewardType.Pet => IconNames.icon_pet,
            EnumRewardType.RoleSkin => IconNames.icon_skin,
            _ => IconNames.icon_alpha4x4,
        });
        ShineView.SetValid(shine);
        CompleteView.SetValid(done);
    }

    public void SetRendererActive(bool on)
    {
        View.SetValid(on);
        // A hidden mark also leaves the layout, so its neighbours close the gap.
        Layout.IgnoreLayout = !on;
    }
}
