/*
 * Loads one icon database on the first request and shares its handle among later ones until the
 * component is destroyed. Requests made during the load are queued on that handle.
 */
using Tonewheel.Framework;

namespace Tonewheel.Startup;

/// <summary>Hands out motorbike icons by name.</summary>
public sealed class MotoIcons : MonoSingleton<MotoIcons>
{
    public const string PATH = "Assets/GameData/Database/MotorIcons/MotorIconDatabase.asset";

    LoadHandle<SpriteDatabase>? _load;

    public SpriteDatabase? Database { get; private set; }

    /// <param name="success">Clear it to ignore a late answer.</param>
    public void LoadIconAsync(string iconName, ActionHandler<Sprite> success)
    {
        // A running load is joined and a successful one reused; only a failed one is started
        // again.
        if (_load is null or { IsDone: true, Succeeded: false })
            _load = Catalogue.Load<SpriteDatabase>(PATH).Then(database => Database = database);
        _load.Then(database => success.Invoke(database.Get(iconName)));
    }

    protected override void OnDestroyed() => _load?.Release();
}
