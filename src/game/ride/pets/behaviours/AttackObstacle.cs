/*
 * Lets a pet shoot obstacles and land mines with its charges. Appear and disappear events keep two
 * target lists sorted along the road, and OnUpdate, once the game has started and a charge is
 * left, picks the nearer first target and calls Shoot. Shoot drops the target from its list, and
 * Fire spends the charge and sends a pooled bullet whose hit kills the target. OnInitialize must
 * run first, as it makes the pool and finds the animator controller.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Ride;
using Tonewheel.Startup;

namespace PetModule;

/// <summary>Spends a charge on the nearest obstacle or mine that lies between 0.8 and 2 seconds ahead.</summary>
public sealed class AttackObstacle : PetBehaviour
{
    const float MaxControlPointDistance = 10f, ControlPointFactor = 0.1f;
    const float KillEarlyTime = 0.8f;
    const float BulletRecycleTime = 5f;

    public enum KillType { None, NearestObstacle, NearestLandMine }

    /// <summary>
    /// Ids of what is in Obstacles, so that an obstacle reported twice is listed once. The two must
    /// change together.
    /// </summary>
    public HashSet<uint> ObstaclesInstances = [];
    public List<ToneObstaclePoolObject> Obstacles = [];
    public List<LandMinePoolObject> LandMines = [];
    public MonoPool BulletPool = null!;
    public PetAnimatorController Controller = null!;
    public bool GameStartFlag;

    /// <summary>
    /// The road covered in 1.2 seconds: a SpeedRate of 20 gives 24 units. Counted from a point 0.8
    /// seconds ahead, it ends at 2 seconds.
    /// </summary>
    public static float CheckDistance => GameConfig.SpeedRate * 1.2f;

    public override EventID[] EventList() =>
    [
        EventID.OnObstacleAppear, EventID.OnObstacleDisappear, EventID.OnLandMineAppear, EventID.OnLandMineDisappear, EventID.OnStartGame,
    ];

    public override void HandleEvent(EventID eventId, object? data)
    {
        // Told by its id, while the other events are told by the type of their data.
        if (eventId == EventID.OnStartGame)
            GameStartFlag = true;
        switch (data)
        {
            case OnObstacleAppearMessage message:
                AddObstacle(message.Obstacle);
                break;
            case OnObstacleDisappearMessage message:
                RemoveObstacle(message.Obstacle);
                break;
            case OnLandMineAppearMessage message:
                AddByDistance(LandMines, message.LandMine);
                break;
            case OnLandMineDisappearMessage message:
                LandMines.Remove(message.LandMine);
                break;
        }
    }

    protected override void OnInitialize(PetBlackboard blackboard)
    {
        BulletPool = MonoPool.BuildPool(() =>
        {
            var bullet = Pet.Bullet.Instantiate().Get<StandardBulletPoolObject>()!;
            bullet.InitializeParameter(ControlPointFactor, MaxControlPointDistance, BulletRecycleTime,
                StandardBulletPoolObject.ControlPointDirType.UpR90);
            return bullet;
        }, false, "MonoPool");
        BulletPool.PreLoad(Preloaded);
        // Throws unless the pet's PetAnimatorController was attached before.
        Controller = blackboard.GetBehaviour<PetAnimatorController>();
        blackboard.InitializeEnergy(Arg1, 0, true);
        blackboard.InitializeResidueCount(Arg2, 0, true);

        if (!WorldCache.HasInstance || WorldCache.Instance.ToneTrigger is not { } judge)
            return;
        // Obstacles already queued may have appeared before this behaviour was listening;
        // AddObstacle skips those it knows.
        foreach (var obstacle in judge.TriggerQueue.OfType<ToneObstaclePoolObject>())
            AddObstacle(obstacle);
    }

    protected override void OnUpdate()
    {
        if (!GameStartFlag || Blackboard.ResidueCount <= 0)
            return;
        var character = WorldCache.Instance.Character;
        // Measures from the point the character will reach in 0.8 seconds, the same time that Fire
        // gives the bullet.
        switch (ChooseTarget(character.MusicRoad.SampleData.EvaluatePosition(character.FollowTime + KillEarlyTime).Z))
        {
            case KillType.NearestObstacle:
                Shoot(Obstacles[0]);
                break;
            case KillType.NearestLandMine:
                Shoot(LandMines[0]);
                break;
        }
    }

    KillType ChooseTarget(float nearestZ)
    {
        // Runs backwards, so that a removal does not shift the entries still to be checked.
        for (int i = Obstacles.Count - 1; i >= 0; i--)
            if (!Obstacles[i].IsActive || Obstacles[i].Transform.Position.Z < nearestZ)
                RemoveObstacle(Obstacles[i]);
        for (int i = LandMines.Count - 1; i >= 0; i--)
            if (LandMines[i].IsExplo || LandMines[i].Transform.Position.Z < nearestZ)
                LandMines.RemoveAt(i);

        float obstacle = Reach(Obstacles, nearestZ), mine = Reach(LandMines, nearestZ);
        // With an obstacle at 12 and a mine at 9 the mine is shot, and a tie also goes to the
        // mine. Two infinities give None.
        return obstacle < mine ? KillType.NearestObstacle : float.IsFinite(mine) ? KillType.NearestLandMine : KillType.None;
    }

    /// <summary>How far ahead the first target lies; infinity when there is none in range.</summary>
    static float Reach<T>(List<T> targets, float nearestZ) where T : Component =>
        targets.Count > 0 && targets[0].Transform.Position.Z - nearestZ is > 0 and var ahead && ahead < CheckDistance
            ? ahead
            : float.PositiveInfinity;

    void Shoot(ToneObstaclePoolObject obstacle)
    {
        // Taken off the list at once, or the next frame could spend another charge on it.
        RemoveObstacle(obstacle);
        Fire(obstacle.Transform, _ =>
        {
            // The obstacle may have gone while the bullet was in flight.
            if (obstacle.IsActive)
                obstacle.KillAndDisabled();
        });
    }

    void Shoot(LandMinePoolObject mine)
    {
        LandMines.Remove(mine);
        Fire(mine.Transform, _ =>
        {
            if (!mine.IsExplo)
                mine.KillAndDisabled();
        });
    }

    void Fire(Transform target, Action<OnBulletTriggerHitData> onHit)
    {
        Blackboard.AddResidueCount(-1, true);
        EventCenter.Instance.Notice(EventID.OnPetSpell);
        Controller.PlaySkill();
        Pet.SpellFx.StopAndClear();
        Pet.SpellFx.Play();

        var character = WorldCache.Instance.Character.Transform;
        var bullet = (StandardBulletPoolObject)BulletPool.GetObjectFromPool();
        bullet.Transform.SetParent(null);
        bullet.Transform.SetPositionAndRotation(character.Position, character.Rotation);
        Sounds.Instance.Play(SoundNames.sfx_shoot_rocket);
        bullet.Play(Pet.ShootPoint, target, KillEarlyTime, onHit);
    }

    void AddObstacle(ToneObstaclePoolObject obstacle)
    {
        if (ObstaclesInstances.Add(obstacle.InstanceId))
            AddByDistance(Obstacles, obstacle);
    }

    void RemoveObstacle(ToneObstaclePoolObject obstacle)
    {
        // Both entries go, or AddObstacle would refuse the same instance when it appears again.
        ObstaclesInstances.Remove(obstacle.InstanceId);
        Obstacles.Remove(obstacle);
    }

    static void AddByDistance<T>(List<T> targets, T target) where T : Component
    {
        targets.Add(target);
        // Reach looks at the first entry only, so the smallest Z must be in front.
        targets.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
    }
}
