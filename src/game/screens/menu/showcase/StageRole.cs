/*
 * Holds one rider of the showcase and dresses it in the skin last asked for. Show stores the skin
 * before Wish, because a loaded model is updated at once; otherwise the load brings the database,
 * instantiates its prefab and adopts that.
 */
using Tonewheel.Data;
using Tonewheel.Ride;

namespace Tonewheel.Screens;

public sealed class StageRole : StageModel
{
    WaitTimeActionInstance? _delayShow;

    public int RoleId { get; private init; }
    public int SkinId { get; private set; }
    public SceneObject? Role => Model;
    public RoleDatabase RoleDatabase { get; private set; } = null!;
    public MeshRenderer[] Renderers { get; private set; } = [];

    public static StageRole CreateInstance(int id) => SceneObject.Spawn($"StageRole_{id}").Add(new StageRole { RoleId = id });

    public void Show(int skin, Transform point)
    {
        SkinId = skin;
        Wish(point, isShow: true);
    }

    public override void UpdateState()
    {
        MoveToPoint();
        // Drops a show still waiting for its frame, or a Hide that follows in the same frame would
        // be undone by it.
        _delayShow?.ClearAction();
        if (IsShow)
            _delayShow = TimerManager.Instance.WaitFrameToDo(1, () => Role!.SetActive(true));
        else
            Role!.SetActive(false);

        var skin = RoleDatabase.MaterialDatabase.Get(TableTool.Reader.FindRoleSkinById(SkinId).mat);
        foreach (var renderer in Renderers)
            renderer.SharedMaterial = skin;
    }

    protected override LoadHandle Load() => Catalogue.Load<RoleDatabase>(TableTool.Reader.FindRoleById(RoleId).database).Then(database =>
    {
        var role = database.Prefab.Instantiate();
        (RoleDatabase, Renderers) = (database, role.GetAllBelow<MeshRenderer>(includeInactive: true));
        Adopt(role);
    });

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _delayShow?.ClearAction();
    }
}
