/*
 * Animates a gain after the balance has been raised, by counting from the old balance up to
 * SaveData.Coin. Play launches the pooled coins, each landing calls OnOneFlyDone, and the share of
 * landed coins sets the number sent through OnCoinModifyEvent. Add the gain to the save before
 * calling Play, or the count starts too low.
 */
using Tonewheel.Data;
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>Bursts coins that the profile holds already, and tells counters what to show while they land.</summary>
public sealed class FlyCoinEffect(RectTransform view)
{
    /// <summary>
    /// The coins are a token number, not one for each coin gained: a gain of 3 launches 5 and a
    /// gain of 1000 launches 50.
    /// </summary>
    const int MIN_COIN_COUNT = 5;
    const int MAX_COIN_COUNT = 50;
    const float GET_COIN_SOUND_DELAY = 0.08f;
    const float GATHER_DURATION = 0.2f;
    const float DISPERSE_DURATION = 0.3f;

    /// <summary>
    /// The vectors named as ranges or delays hold (least, most); APPEAR_OFFSET is instead the
    /// largest distance on each axis, to either side.
    /// </summary>
    static readonly Vector2 APPEAR_DELAY = new(0f, 0.1f);
    static readonly Vector2 APPEAR_OFFSET = new(200f, 50f);
    static readonly Vector2 GATHER_RANGE = new(0.2f, 0.6f);
    static readonly Vector2 DISPERSE_RANGE = new(0f, 200f);
    static readonly Vector2 FLY_DELAY = new(0f, 0.2f);
    static readonly Vector2 FLY_DURATION_RANGE = new(0.3f, 0.5f);
    static readonly Vector2 X_FLY_OFFSET_RANGE = new(0f, 300f);

    /// <summary>
    /// Keyed by instance id, which is what a coin passes to its callbacks.
    /// </summary>
    readonly Dictionary<uint, UIFlyCoinMediator> _flyCoins = [];
    float _lastCoinSoundPlayTime = Time.Now;

    /// <summary>The number that a coin counter should show now.</summary>
    public static event Action<int>? OnCoinModifyEvent;

    public int FlyCount { get; private set; }
    public int DoneCount { get; private set; }
    public int AddNum { get; private set; }

    /// <summary>
    /// Having no burst counts as finished, which also avoids a division by zero and makes the first
    /// Play carry nothing over.
    /// </summary>
    public float GetProcess() => FlyCount == 0 ? 1f : Maths.Clamp01((float)DoneCount / FlyCount);

    public void Play(Vector2 center, Vector2 end, int addNum)
    {
        // What an unfinished burst has not counted yet is carried over, so that a counter never jumps backwards.
        AddNum = addNum + (int)Maths.Lerp(AddNum, 0f, GetProcess());
        // Silences the old coins before the counts restart, so that their landings are not added
        // to the new burst.
        ClearCoin();
        (FlyCount, DoneCount) = (Math.Clamp(addNum, MIN_COIN_COUNT, MAX_COIN_COUNT), 0);
        for (int i = 0; i < FlyCount; i++)
        {
            var coin = UIComponent.CreateInstance<UIFlyCoinMediator>(view);
            _flyCoins[coin.InstanceId] = coin;
            coin.Play(new FlyCoinParam(
                center, APPEAR_OFFSET, GATHER_RANGE, Within(APPEAR_DELAY), GATHER_DURATION, DISPERSE_RANGE, DISPERSE_DURATION,
                end, Within(FLY_DURATION_RANGE), Within(FLY_DELAY), X_FLY_OFFSET_RANGE, OnOneFlyDone, OnOneComplete));
        }

        // Sets counters back to the starting number before the first coin lands.
        NoticeCoinModify(0f);
        Sounds.Instance.Play(SoundNames.CoinAppear);
    }

    /// <summary>The coins in flight finish silently.</summary>
    public void ClearCoin()
    {
        foreach (var coin in _flyCoins.Values)
            coin.ClearHandle();
        _flyCoins.Clear();
    }

    internal static float Within(Vector2 range) => Rng.Shared.Range(range.X, range.Y);

    void NoticeCoinModify(float progress)
    {
        // With 500 saved and 100 added, counting starts at 400, and 25 of 50 landings show 450.
        // The floor of zero covers a balance smaller than the gain.
        int from = Math.Max(SaveData.Coin - AddNum, 0);
        OnCoinModifyEvent?.Invoke(from + (int)((SaveData.Coin - from) * (double)progress));
    }

    void OnOneFlyDone(uint instanceId)
    {
        DoneCount++;
        NoticeCoinModify(GetProcess());
        // Landings close together share one sound, but each has already been counted above.
        if (Time.Now - _lastCoinSoundPlayTime <= GET_COIN_SOUND_DELAY)
            return;
        Sounds.Instance.Play(SoundNames.GetCoin);
        _lastCoinSoundPlayTime = Time.Now;
    }

    void OnOneComplete(uint instanceId) => _flyCoins.Remove(instanceId);
}
