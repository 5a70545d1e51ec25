namespace Tonewheel.Screens;

/// <summary>Draws a motorbike, a rider and a pet into a texture for the menus. It lives and dies with its scene.</summary>
public sealed class UIModelCenter : MonoSingleton<UIModelCenter>
{
    /// <summary>The side of the texture that the menus ask for.</summary>
    public const int TextureSize = 512;

    const int RecommendLayout = 0, RoomLayout = 1;

    readonly Dictionary<int, StageRole> _stageRoles = [];
    readonly Dictionary<int, StageMotor> _stageMotors = [];
    readonly Dictionary<int, StagePet> _stagePets = [];
    Camera _camera = null!;
    Transform _rolePoint = null!, _motorPoint = null!, _petPoint = null!;
    RenderTexture? _renderTexture;

    public ModelStage Stage { get; private set; } = null!;

    public void Initialize(SceneObject stage)
    {
        Stage = stage.GetBelow<ModelStage>(includeInactive: true)!;
        _camera = stage.GetBelow<Camera>(includeInactive: true)!;
        _rolePoint = stage.Transform.FindBelow("RolePoint")!;
        _motorPoint = stage.Transform.FindBelow("MotoPoint")!;
        _petPoint = stage.Transform.FindBelow("PetPoint")!;
        HideStage();
    }

    public RenderTexture ShowStage(int texWidth, int texHeight)
    {
        var texture = GetRenderTexture(texWidth, texHeight);
        _camera.SceneObject.SetActive(true);
        return texture;
    }

    /// <summary>The menu also calls this when it closes over a loaded level, where no stage may be bound yet.</summary>
    public void HideStage()
    {
        if (_camera.IsAlive())
            _camera.SceneObject.SetActive(false);
    }

    public void LoadRecommendModel(int motor, int role, int skin, int pet) => ShowSet(motor, role, skin, pet, RecommendLayout);

    public void LoadModelInRoom(int motor, int role, int skin, int pet) => ShowSet(motor, role, skin, pet, RoomLayout);

    public void HideRole() => HideAll(_stageRoles);

    public void NoticeOnRoleShow(int role) => EventCenter.Instance.Notice(EventID.OnStageRoleShow, role);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _renderTexture?.Release();
    }

    static void HideAll<T>(Dictionary<int, T> holders, int? except = null) where T : StageModel
    {
        foreach (var (id, holder) in holders)
        {
            if (id != except)
                holder.Hide();
        }
    }

    /// <summary>Hides the others. The one that stays is left alone, so that it does not blink.</summary>
    static T Only<T>(Dictionary<int, T> holders, int id, Func<int, T> create) where T : StageModel
    {
        HideAll(holders, except: id);
        if (!holders.TryGetValue(id, out var holder))
            holders[id] = holder = create(id);
        return holder;
    }

    void ShowSet(int motor, int role, int skin, int pet, int layout)
    {
        Only(_stageMotors, motor, StageMotor.CreateInstance).Show(_motorPoint, rota: false, rotaSpeed: 0f);
        Only(_stageRoles, role, StageRole.CreateInstance).Show(skin, _rolePoint);
        if (pet > 0)
            Only(_stagePets, pet, StagePet.CreateInstance).Show(_petPoint);
        else
            HideAll(_stagePets);
        Stage.ChangeLayout(layout);
    }

    RenderTexture GetRenderTexture(int width, int height)
    {
        if (_renderTexture is not null && (_renderTexture.Width, _renderTexture.Height) == (width, height))
            return _renderTexture;
        _renderTexture?.Release();
        return _camera.Target = _renderTexture = new RenderTexture(width, height);
    }
}
