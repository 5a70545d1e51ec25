/*
 * Keeps loaded clips by name, so that Clip and the sound database share one instance per file.
 */
namespace Tonewheel.Content;

public static class SoundContent
{
    const string Folder = "sounds";

    static readonly Dictionary<string, AudioClip> Clips = [];

    /// <summary>The one clip of a file in assets/sounds.</summary>
    public static AudioClip Clip(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip : Clips[name] = AudioClip.FromFile($"{Folder}/{name}.ogg");

    /// <summary>
    /// Enum names double as file names, so renaming a member means renaming its .ogg file too.
    /// </summary>
    internal static SoundDatabase Database() =>
        new() { Name = "SoundDatabase", Folder = Folder, Clips = [.. Enum.GetNames<SoundNames>().Select(Clip)] };
}
