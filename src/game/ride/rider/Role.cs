/*
 * Gathers the rider's components on one object and starts them in order. OnBuildBindSuccess finds
 * or adds them, Initialize sets them up, and OnTryMotor rebinds the animation and the jumps for
 * another motorbike.
 */
using Excel2Json.Data;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The root of the rider figure.</summary>
public sealed class Role : Component, IBuildBind
{
    public RoleAnimController AnimController = null!;
    public RoleActions RoleActions = null!;
    public RimEffectPro RimEffect = null!;
    public RoleSkin RoleSkin = null!;
    public RoleEventReceiver RoleEventReceiver = null!;

    public void OnBuildBindSuccess()
    {
        AnimController = SceneObject.GetOrAdd<RoleAnimController>();
        RoleActions = SceneObject.GetOrAdd<RoleActions>();
        RimEffect = SceneObject.GetOrAdd<RimEffectPro>();
        RoleSkin = SceneObject.GetOrAdd<RoleSkin>();
        RoleEventReceiver = SceneObject.GetOrAdd<RoleEventReceiver>();
    }

    public void Initialize(TableDataMoto row)
    {
        // Comes before RoleActions, whose RoleJump looks up clips and adds events on this
        // controller as it is built.
        AnimController.Initialize(row);
        RoleSkin.Initialize();
        RoleActions.Initialize(this);
        RimEffect.Initialize();
        RoleEventReceiver.Initialize(this);
    }

    public void OnTryMotor(TableDataMoto row)
    {
        // The same order holds here: the clips are reloaded before the jumps bind to them.
        AnimController.OnTryMotor(row);
        RoleActions.OnTryMotor(this);
    }
}
