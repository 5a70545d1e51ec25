/*
 * Builds the player's part of the level through a chain of asynchronous loads, in which each step
 * calls the next when its object is ready. The motorbike comes first, because the pet rides on it
 * and the rider is built onto it. Assemble then joins everything under a new Character, and only
 * after that is the command reported complete. Results go into the WorldCache, and each loader is
 * registered there too.
 */
using Excel2Json.Data;
using PetModule;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>Loads motorbike, pet and rider, one after the other, and puts them together under the character.</summary>
public sealed class InitializeCharacterCommand : LevelSceneBaseCommand
{
    /// <summary>
    /// Holds the inputs, read once when the command starts, along with the motorbike and pet that
    /// the callbacks fill in for Assemble.
    /// </summary>
    sealed record CacheParameter(
        int FinalMotor,
        MusicRoad MusicRoad,
        AudioClip FinalClip,
        Vector3 StartPoint,
        FollowCamera FollowCamera,
        TableDataMoto TableMotor,
        MotoCurveData Curve)
    {
        public Moto Motor { get; set; } = null!;
        public Pet? Pet { get; set; }
    }

    CacheParameter _parameter = null!;

    protected override void OnExecute(WorldCache cache)
    {
        _parameter = new CacheParameter(cache.FinalMotor, cache.MusicRoad, cache.Clip, cache.Begin.Transform.Find("StartPoint")!.Position,
            cache.FollowCamera, TableTool.Reader.FindMotoById(cache.FinalMotor), cache.MotoCurveData);
        LoadMotor(cache, () => LoadPet(cache, () => LoadRole(cache, () =>
        {
            // Cleared only at the end of the chain, since every load callback before this reads
            // it.
            _parameter = null!;
            NoticeComplete();
        })));
    }

    void LoadMotor(WorldCache cache, Action next) =>
        cache.AddAAHandler(MotorBuilder.BuildMotorAsync(_parameter.FinalMotor, _parameter.Curve, moto =>
        {
            StaticUtlis.SetLayer(moto.SceneObject, Layers.Player);
            cache.Moto = _parameter.Motor = moto;
            next();
        }));

    void LoadPet(WorldCache cache, Action next)
    {
        // A negative id means that no pet was chosen. The chain must still go on, and Pet stays
        // null.
        if (cache.FinalPet < 0)
        {
            next();
            return;
        }

        PetBuilder.BuildPetAsync(cache.FinalPet, SaveData.GetPetData(cache.FinalPet).Level, pet =>
        {
            cache.Pet = _parameter.Pet = pet;
            next();
        }, out var loader);
        cache.AddAAHandler(loader);
    }

    void LoadRole(WorldCache cache, Action next)
    {
        var row = TableTool.Reader.FindRoleById(SaveData.CurrentSelectRole);
        var skin = TableTool.Reader.FindRoleSkinById(SaveData.GetRoleData(row.id).SkinId);
        var loader = Catalogue.Load<RoleDatabase>(row.database);
        cache.AddAAHandler(loader);
        loader.Then(database =>
        {
            cache.RoleDatabase = database;
            cache.Role = RoleBuilder.BuildRole(database.Prefab, _parameter.Motor, _parameter.TableMotor);
            // A rider that the motorbike's table row does not show is still built, because
            // Character is bound to one; it is only put on the hidden layer.
            StaticUtlis.SetLayer(cache.Role.SceneObject, _parameter.TableMotor.isShowRole ? Layers.Player : Layers.Hide);
            cache.Role.RoleSkin.SetSkin(database.MaterialDatabase.Get(skin.mat));
            cache.Role.RimEffect.OnChangeSkin();
            Assemble(cache, _parameter);
            next();
        });
    }

    static void Assemble(WorldCache cache, CacheParameter parts)
    {
        var root = SceneObject.Spawn("Character");
        // Binding has to come before Deploy, which uses the SplineFollower that Character adds
        // when it is bound.
        cache.Character = ComponentBuilder.BuildBind<Character, Moto, Role, MusicRoad>(root, parts.Motor, cache.Role, parts.MusicRoad);
        // The speed that covers the whole road in exactly the length of the song: a road of 3000
        // units and a clip of 150 s give 20 units a second.
        cache.MoveSpeed = parts.MusicRoad.GetRoadLength() / parts.FinalClip.Length;
        parts.Motor.Transform.MountOn(root.Transform);
        // The root is moved with the motorbike already mounted, so the two arrive at the start
        // together.
        root.Transform.Position = parts.StartPoint;
        parts.Pet?.RideOn(parts.Motor);

        var board = root.Add<PlayerBoard>();
        board.Initialize();
        cache.PlayerBoard = board;

        parts.FollowCamera.Initialize();
        parts.FollowCamera.Transform.MountOn(root.Transform);
        parts.FollowCamera.SceneObject.SetActive(true);
        // Deploy resets the level clock and fetches an effect from FxManager, so the effect pools
        // must be filled before this command gets here.
        cache.Character.Deploy(parts.MusicRoad.Spline, cache.MoveSpeed, parts.FinalClip.Length);
    }
}
