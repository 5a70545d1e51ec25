/*
 * Decides from the number of finished levels plus one whether the coming level has a boss, and
 * completes at once if not. Otherwise it instantiates the prefab named in the boss's table row,
 * and the callback sets the boss up and stores it in the cache. Completion is reported only after
 * that, so that whatever waits for this command finds Boss and BossId filled.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Level;
using Tonewheel.Startup;

namespace Tonewheel.Ride;

/// <summary>On a boss level, loads the boss and hangs it ahead of the rider, still hidden.</summary>
public sealed class InitializeBossCommand : LevelSceneBaseCommand
{
    protected override void OnExecute(WorldCache cache)
    {
        if (!GameConfig.IsBossLevel(SaveData.GetTotalFinishLevelTimes() + 1, out int bossId))
        {
            NoticeComplete();
            return;
        }

        var row = TableTool.Reader.FindBossById(bossId);
        var loader = Catalogue.Instantiate(row.prefab);
        cache.AddAAHandler(loader);
        loader.Then(instance =>
        {
            cache.Boss = SetUp(instance.Get<Boss>()!, row, cache.Character.Transform);
            cache.BossId = row.id;
            NoticeComplete();
        });
    }

    static Boss SetUp(Boss boss, TableDataBoss row, Transform character)
    {
        boss.Transform.SetParent(character);
        boss.Transform.Position = character.Position + Vector3.Up * row.height + character.Forward * row.distance;
        boss.Transform.LookAt(character.Position);
        boss.Initialize();
        boss.Blackboard.BossID = row.id;
        // The attacks plan their whole level in this loop, so the cache must already hold the road
        // and the element nodes. cache.Boss is not assigned yet.
        foreach (var ability in boss.Abilities)
            ability.Initialize();

        // The lower bound wins where the remote values cross.
        int hp = (int)(GameConfig.BossHp + GameConfig.BossHpUpFactor * GameConfig.GetCurrentBossLevelNum());
        // With a base of 100, a factor of 20 and a cap of 150, boss level 4 gives 180, cut to 150.
        // A cap of 80 would still give 100.
        boss.Blackboard.MaxHp = Math.Max(Math.Min(hp, GameConfig.BossMaxHp), GameConfig.BossHp);
        boss.Blackboard.Hp = boss.Blackboard.MaxHp;
        return boss;
    }
}
