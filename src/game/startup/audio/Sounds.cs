/*
 * Plays effects in two ways. One-shots share a single Source, while each sound listed in
 * PingPongSounds gets its own AudioSource and PingPongSound, so that its pitch and position can
 * change without touching the one-shots. Init creates Source; Initialize then supplies the
 * database, builds the ping-pong players and applies the volume. Play needs both to have run.
 */
using Tonewheel.Data;

namespace Tonewheel.Startup;

/// <summary>Plays sound effects by name, at the player's sound volume.</summary>
public sealed class Sounds : MonoSingleton<Sounds>
{
    public static readonly PingPongSoundSetting[] PingPongSounds = [new(SoundNames.分数结算, Left: 0.2f, Right: 0.8f, Pitch: 1f)];

    readonly Dictionary<SoundNames, PingPongSound> _pingPongSounds = [];

    public static bool IsLoaded => Instance.Database != null;

    public SoundDatabase? Database { get; private set; }
    public AudioSource Source { get; private set; } = null!;

    public void Initialize(SoundDatabase database)
    {
        Database = database;
        database.Clips.ForEach(clip => clip.Preload());
        foreach (var setting in PingPongSounds)
        {
            var player = _pingPongSounds[setting.SoundName] = SceneObject.Add<PingPongSound>();
            var source = SceneObject.Add<AudioSource>();
            // Each listed sound must have a clip of the same name in the database, or Get throws
            // here.
            source.Clip = database.Get(setting.SoundName);
            player.Initialize(source, setting.Left, setting.Right, setting.Pitch);
        }
        // Comes after the loop, because SetVolume reaches only the players already in the map.
        SetVolume(PlayerPrefData.SoundVolume);
        PlayerPrefData.OnSoundVolumeChangedEvent -= SetVolume;
        PlayerPrefData.OnSoundVolumeChangedEvent += SetVolume;
    }

    /// <param name="delay">Seconds of game time.</param>
    public void Play(SoundNames soundNames, float delay = 0f)
    {
        if (delay > 0f)
            PlayLater(soundNames, delay);
        else
            Source.PlayOneShot(Database!.Get(soundNames));
    }

    public void PlayPingPongSound(SoundNames soundName, float duration) => GetPingPongSound(soundName).Play(duration);

    /// <summary>
    /// Only the names in PingPongSounds have a player; any other throws KeyNotFoundException.
    /// </summary>
    public PingPongSound GetPingPongSound(SoundNames soundNames) => _pingPongSounds[soundNames];

    protected override void Init()
    {
        base.Init();
        SceneObject.KeepAcrossScenes();
        Source = SceneObject.Add<AudioSource>();
    }

    protected override void OnDestroyed() => PlayerPrefData.OnSoundVolumeChangedEvent -= SetVolume;

    /// <summary>
    /// The timer calls Play with the default delay of 0, which takes the one-shot branch, so the
    /// clip is looked up when the wait ends.
    /// </summary>
    void PlayLater(SoundNames name, float delay) => TimerManager.Instance.WaitUpdateTimeToDo(delay, () => Play(name));

    void SetVolume(float volume)
    {
        Source.Volume = volume;
        foreach (var player in _pingPongSounds.Values)
            player.AudioSource.Volume = volume;
    }

    /// <summary>The turning points are fractions of the clip's length.</summary>
    public readonly record struct PingPongSoundSetting(SoundNames SoundName, float Left, float Right, float Pitch);
}
