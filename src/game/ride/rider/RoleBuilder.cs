/*
 * Clones a rider template, mounts it on the motorbike's body, and binds a Role there before
 * initialising it from the table row.
 */
using Excel2Json.Data;

namespace Tonewheel.Ride;

public static class RoleBuilder
{
    public static Role BuildRole(SceneObject template, Moto moto, TableDataMoto row)
    {
        var figure = template.Instantiate();
        figure.Transform.MountOn(moto.MotoBody.Body);
        var role = ComponentBuilder.BuildBind<Role>(figure);
        role.Initialize(row);
        return role;
    }
}
