/*
 * Builds and preloads a pool for each row of the tone table, keyed by the row's id. The tone style
 * chooses which of the row's two templates is copied, and the id chooses which pool object class
 * is added to the copy. Initialize must run first, as it stores the template database that Create
 * reads for each new object.
 */
using Excel2Json.Data;
using Tonewheel.Data;
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>One pool for each kind of tone, in the level's tone style.</summary>
public sealed class ToneElementWorkShop : MonoSingleton<ToneElementWorkShop>
{
    public PoolGroup<int> Pools = new();

    GameObjectDatabase _templates = null!;

    public void Initialize(GameObjectDatabase toneDatabase, EnumToneStyle toneStyle)
    {
        _templates = toneDatabase;
        Pools = new PoolGroup<int>();
        foreach (TableDataTone row in TableTool.Tables.tone.Data)
        {
            // Any other style is logged once for each row and then built from style1.
            if (toneStyle is not (EnumToneStyle.Style1 or EnumToneStyle.Style2))
                Log.Error($"未处理的类型:{toneStyle}");
            BuildPool(toneStyle == EnumToneStyle.Style2 ? row.style2 : row.style1, row).PreLoad(row.preloadCount);
        }
    }

    public MonoPool BuildPool(string template, TableDataTone row)
    {
        MonoPool pool = MonoPool.BuildPool(() => Create(template, row), false, "MonoPool");
        Pools.AddPool(row.id, pool);
        return pool;
    }

    TonePoolObject Create(string template, TableDataTone row)
    {
        SceneObject copy = _templates.Get(template).Instantiate();
        // A new id in the table needs a case here, or creating its first object throws.
        TonePoolObject tone = row.id switch
        {
            ToneIds.TONE_LIGHT => copy.Add<ToneLightPoolObject>(),
            ToneIds.TONE_HEAVY => copy.Add<ToneHeavyPoolObject>(),
            ToneIds.TONE_HIGH => copy.Add<ToneHighPoolObject>(),
            ToneIds.TONE_PLATFORM_LOW or ToneIds.TONE_PLATFORM_HEIGHT => copy.Add<TonePlatformPoolObject>(),
            ToneIds.TONE_OBSTACLE => copy.Add<ToneObstaclePoolObject>(),
            ToneIds.TONE_RUSH => copy.Add<ToneRushPoolObject>(),
            _ => throw new InvalidOperationException("未绑定池对象类型"),
        };
        // Gathers and sets up the abilities once for each copy, not at each reuse from the pool.
        tone.Initialize(row);
        return tone;
    }
}
