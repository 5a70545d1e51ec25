/*
 * HandleEvent hands the ride over from EntryCg to DriveStartCg, then wakes the boss and the pet
 * where the level has them. Listeners hear of the start in two steps: the tutorial notice before
 * the pet is started, OnStartGame after it. Tracking and the performance tuner's annotations come
 * last.
 */
using PetModule;
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.Level;
using Tonewheel.Platform;
using Tonewheel.Screens;

namespace Tonewheel.Ride;

/// <summary>The first touch: ends the intro and starts the drive-in.</summary>
public sealed class GameStartSystem : BaseSystem
{
    public override EventID[] EventList() => [EventID.StartGame];

    public override void HandleEvent(EventID eventId, object? data)
    {
        var cache = WorldCache.Instance;
        cache.EntryCg.StopCg();
        // Takes over the intro's speed and the character's present position, so that the drive-in
        // carries on from where the intro stopped.
        cache.DriveStartCg.Playing(cache.EntryCg.MovingSpeed, cache.Character.Transform.Position, Vector3.Zero);
        if (cache.Boss is { } boss)
        {
            // Abilities are enabled before BossMoving is told to follow the motorbike.
            boss.EnableAllAbilities();
            boss.GetAbility<BossMoving>().Follow(cache.Moto.Transform);
        }

        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnGameStart);
        if (cache.Pet is { } pet)
            StartPet(pet);
        EventCenter.Instance.Notice(EventID.OnStartGame);
        TrackEventManager.LevelStart();
        TrackEventManager.SetUserProperty_OnLevelStart();
        Annotate(cache);
    }

    static void StartPet(Pet pet)
    {
        // Behaviour is initialized before it is enabled, and the skill info is announced after
        // both.
        pet.InitializeBehaviour();
        pet.EnableBehaviour();
        EventCenter.Instance.Notice(EventID.ShowPetSkillInfo, new ShowPetSkillInfoMessage
        {
            Style = (SkillInfoStyle)pet.Blackboard.GetTableProto().skillInfoStyle,
            Blackboard = pet.Blackboard,
        });
    }

    static void Annotate(WorldCache cache)
    {
        var tuner = PerformanceTunerManager.Instance;
        tuner.RunScene = RunScene.Game;
        // Without a boss the switch sees null, which falls to the last arm and gives None, as does
        // an id not listed. A new boss needs an arm of its own here.
        tuner.BossName = cache.Boss?.Blackboard.BossID switch
        {
            BossIDs.boss1 => BossName.Boss1,
            BossIDs.boss2 => BossName.Boss2,
            BossIDs.boss3 => BossName.Boss3,
            _ => BossName.None,
        };
        // A missing or unlisted style likewise ends as Invalid.
        tuner.GameSceneStyle = cache.LevelStyle?.Name switch
        {
            LevelStyleNames.R3Style => GameSceneStyle.R3,
            LevelStyleNames.R4Style => GameSceneStyle.R4,
            LevelStyleNames.R5Style => GameSceneStyle.R5,
            LevelStyleNames.R6Style => GameSceneStyle.R6,
            _ => GameSceneStyle.Invalid,
        };
        // Starts as Off whether or not the level has a boss.
        tuner.BossAppearState = BossAppearState.Off;
        tuner.Stage = GameStage.Gamming;
        // Comes after the assignments, so that it works on the complete set of values.
        tuner.Apply();
    }
}
