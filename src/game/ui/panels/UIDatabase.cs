using Tonewheel.Framework;

namespace Tonewheel.UI;

/// <summary>The interface's templates and icons.</summary>
public sealed class UIDatabase : Asset, IUpdateDatabase
{
    /// <summary>By <see cref="UIBinder.PanelPath"/>.</summary>
    public GameObjectDatabase Panels { get; } = new() { Name = "Panels", UseKeyType = KeyType.FullPath };

    /// <summary>By <see cref="UIBinder.ComponentPath"/>.</summary>
    public GameObjectDatabase Components { get; } = new() { Name = "Components", UseKeyType = KeyType.FullPath };

    public SpriteDatabase Icons { get; } = new() { Name = "Icons" };

    /// <summary>The camera, the event system, the spinner and the canvases, by name.</summary>
    public GameObjectDatabase Basic { get; } = new() { Name = "Basic" };

    public void UpdateDatabase() { }
}
