/*
 * Holds one motorbike of the showcase, found by its table id. Show and Hide store the wanted spin
 * and leave the rest to Wish, which applies it through UpdateState or, with no model yet, starts
 * the load.
 */
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Screens;

public sealed class StageMotor : StageModel
{
    public int MotorId { get; private init; }
    public SceneObject? Motor => Model;
    public RotaAroundUp RotaAroundUp { get; private set; } = null!;
    public bool Rota { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float RotaSpeed { get; private set; } = -60f;

    public static StageMotor CreateInstance(int id) => SceneObject.Spawn($"StageMotor_{id}").Add(new StageMotor { MotorId = id });

    public void Show(Transform point, bool rota, float rotaSpeed)
    {
        (Rota, RotaSpeed) = (rota, rotaSpeed);
        Wish(point, isShow: true);
    }

    public override void Hide()
    {
        // Set before the base call, since that may run UpdateState at once and copy Rota to the
        // spinner.
        Rota = false;
        base.Hide();
    }

    public override void UpdateState()
    {
        MoveToPoint();
        Motor!.SetActive(IsShow);
        (RotaAroundUp.IsOn, RotaAroundUp.RotaSpeed) = (Rota, RotaSpeed);
    }

    protected override LoadHandle Load() => Catalogue.Instantiate(TableTool.Reader.FindMotoById(MotorId).prefab).Then(motor =>
    {
        // Must come before Adopt, which runs UpdateState and so already writes to RotaAroundUp.
        RotaAroundUp = motor.Add<RotaAroundUp>();
        Adopt(motor);
    });
}
