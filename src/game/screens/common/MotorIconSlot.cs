using Excel2Json.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Screens;

/// <summary>Shows a motorbike's icon in an image that is used again: only the last request's answer counts.</summary>
[Transient]
public sealed class MotorIconSlot(Image image)
{
    ActionHandler<Sprite>? _loading;

    public void Load(TableDataMoto row)
    {
        Cancel();
        _loading = ActionHandler.Create<Sprite>(icon => image.Sprite = icon);
        MotoIcons.Instance.LoadIconAsync(row.icon, _loading);
    }

    public void Cancel() => _loading?.Clear();

    public void Release()
    {
        Cancel();
        image.Sprite = UIUtlis.GetIconAlpha();
    }
}
