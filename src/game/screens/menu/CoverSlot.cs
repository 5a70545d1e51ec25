using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Startup;

namespace Tonewheel.Screens;

/// <summary>Shows a song's cover in an image that is used again: only the last request's answer counts.</summary>
[Transient]
public sealed class CoverSlot(Image image)
{
    ActionHandler<Sprite>? _coverLoadHandler;

    public void Load(string musicId)
    {
        Clear();
        if (GameConfig.IsLowDevice())
            return;
        _coverLoadHandler = ActionHandler.Create<Sprite>(cover => image.Sprite = cover);
        CoverIcons.Instance.LoadCoverAsync(musicId, _coverLoadHandler.Invoke, null);
    }

    public void Clear()
    {
        _coverLoadHandler?.Clear();
        image.Sprite = UIUtlis.GetDefaultCover();
    }
}
