/*
 * Builds a motorbike from its table row: the prefab is loaded, and once it is there the Moto is
 * bound, initialized, started and given to the caller through complete.
 */
using Excel2Json.Data;
using Tonewheel.Data;

namespace Tonewheel.Ride;

public static class MotorBuilder
{
    /// <summary>Loads a motorbike and hands it over with its engine running.</summary>
    public static LoadHandle BuildMotorAsync(int motorId, MotoCurveData curves, Action<Moto> complete)
    {
        var row = TableTool.Reader.FindMotoById(motorId);
        var loader = Catalogue.Instantiate(row.prefab);
        loader.Then(instance =>
        {
            var moto = ComponentBuilder.BuildBind<Moto>(instance);
            moto.Initialize(row, curves);
            moto.MotoEngine.OpenEngine();
            complete(moto);
        });
        return loader;
    }
}
