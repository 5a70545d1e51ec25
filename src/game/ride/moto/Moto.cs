/*
 * Set up in two steps: OnBuildBindSuccess finds or adds the parts, then Initialize supplies them
 * with the table row, the curves and each other. Other code reaches the parts through the fields
 * here. OpenControl and CloseControl switch steering as a whole.
 */
using Excel2Json.Data;
using Tonewheel.Level;

namespace Tonewheel.Ride;

/// <summary>The root of a motorbike, and the way to its parts.</summary>
public sealed class Moto : Component, IBuildBind
{
    public int MotorId;
    public ClipPlayer Animation = null!;
    public MotoBody MotoBody = null!;
    public MotoLean MotoLean = null!;
    public MotoWheel MotoWheel = null!;
    public MotoRush MotoRush = null!;
    public MotoMovingX MotoMovingX = null!;
    public MotoCurveData Curves = null!;
    public MotoJump MotoJump = null!;
    public MotoFinish MotoFinish = null!;
    public MotoDead MotoDead = null!;
    public MotoVfx MotoVfx = null!;
    public MotoEngine MotoEngine = null!;
    public RimEffectPro RimEffect = null!;
    public MotoTrail MotoTrail = null!;
    public MotorPowerRush MotorPowerRush = null!;
    public MotoEventReceiver MotoEventReceiver = null!;

    /// <summary>How far ahead of the root the middle of the model lies.</summary>
    public float RenderCenterForwardOffset;

    /// <summary>
    /// Must run before Initialize, which uses the parts. The clip player and the engine have to be
    /// on the model already, while the others are added to the root here.
    /// </summary>
    public void OnBuildBindSuccess()
    {
        Animation = Get<ClipPlayer>()!;
        MotoEngine = GetBelow<MotoEngine>()!;
        // Its body and wheels are still unset when it is added, so it takes its measurements
        // later, in Initialize.
        MotoBody = SceneObject.Add<MotoBody>();
        MotoLean = SceneObject.Add<MotoLean>();
        MotoWheel = SceneObject.Add<MotoWheel>();
        MotoRush = SceneObject.Add<MotoRush>();
        MotoMovingX = SceneObject.Add<MotoMovingX>();
        MotoJump = SceneObject.Add<MotoJump>();
        MotoFinish = SceneObject.Add<MotoFinish>();
        MotoDead = SceneObject.Add<MotoDead>();
        MotoVfx = SceneObject.Add<MotoVfx>();
        RimEffect = SceneObject.Add<RimEffectPro>();
        MotoTrail = SceneObject.Add<MotoTrail>();
        MotorPowerRush = SceneObject.Add<MotorPowerRush>();
        MotoEventReceiver = SceneObject.Add<MotoEventReceiver>();
    }

    /// <summary>
    /// The order matters where one part is handed to another: the body is measured before the rush
    /// and the jump receive it, and the lean is set up before the sideways movement.
    /// </summary>
    public void Initialize(TableDataMoto row, MotoCurveData curves)
    {
        MotorId = row.id;
        Curves = curves;
        MotoBody.Initialize(row);
        MotoWheel.Initialize(row);
        MotoRush.Initialize(MotoBody);
        MotoLean.Initialize(row);
        MotoMovingX.Initialize(MotoLean);
        MotoJump.Initialize(MotoBody, curves);
        MotoFinish.Initialize();
        MotoDead.Initialize();
        RimEffect.Initialize();
        MotoEventReceiver.Initialize(this);

        // Measured before the rush effect joins the body: it is no part of the model.
        RenderCenterForwardOffset = MeasureCenter();
        MotorPowerRush.Initialize(MotoBody);
    }

    /// <summary>
    /// Leaning and sideways movement go on and off together, since MotoMovingX works with MotoLean.
    /// </summary>
    public void OpenControl()
    {
        MotoLean.SwitchOn();
        MotoMovingX.SwitchOn();
    }

    public void CloseControl()
    {
        MotoLean.SwitchOff();
        MotoMovingX.SwitchOff();
    }

    float MeasureCenter()
    {
        // Both ends start at the root, so a model without mesh renderers yields 0 and the span
        // always takes in the root.
        float root = Transform.Position.Z, back = root, front = root;
        foreach (var renderer in GetAllBelow<MeshRenderer>())
            (back, front) = (MathF.Min(back, renderer.Bounds.Min.Z), MathF.Max(front, renderer.Bounds.Max.Z));
        // With the root at 10 and renderers from 9.2 to 11.8, the centre is 10.5 and the offset
        // 0.5. The bounds are in world space, so the result is a forward offset while the
        // motorbike faces along world Z.
        return (back + front) / 2 - root;
    }
}
