/*
 * Finds the skin row by the id sent with the event and sets its material on the role, then tells
 * the rim effect, which must come after the change.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Level;

namespace Tonewheel.Ride;

public sealed class ChangeRoleSkinSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.ChangeRoleSkin];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        var skin = TableTool.Reader.FindRoleSkinById((int)data!);
        cache.Role.RoleSkin.SetSkin(cache.RoleDatabase.MaterialDatabase.Get(skin.mat));
        cache.Role.RimEffect.OnChangeSkin();
    }
}
