/*
 * Owns the rider's turn, jump and death abilities, from Initialize until it disposes of them when
 * destroyed.
 */
namespace Tonewheel.Ride;

public sealed class RoleActions : Component
{
    public RoleTurn RoleTurn = null!;
    public RoleJump RoleJump = null!;
    public RoleDead RoleDead = null!;

    public void Initialize(Role role) => (RoleTurn, RoleJump, RoleDead) = (new RoleTurn(role), new RoleJump(role), new RoleDead(role));

    /// <summary>
    /// Puts back the clip events that RoleAnimController.OnTryMotor has removed, so it must run
    /// after that.
    /// </summary>
    public void OnTryMotor(Role role) => RoleJump.BindAnimationEvent(role);

    protected override void OnDestroyed()
    {
        RoleTurn?.Dispose();
        RoleJump?.Dispose();
        RoleDead?.Dispose();
        (RoleTurn, RoleJump, RoleDead) = (null!, null!, null!);
    }
}
