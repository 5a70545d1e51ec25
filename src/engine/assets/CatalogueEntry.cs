namespace Tonewheel.Engine;

/// <summary>An asset that can give its memory back while nobody holds it.</summary>
internal interface IUnloadable
{
    /// <summary>Makes the asset ready for use, or throws.</summary>
    void Load();

    void Unload();
}

/// <summary>How several keys or labels combine.</summary>
public enum MergeMode { Union, Intersection }

/// <summary>One key of the catalogue, and the asset that is built for it on first use.</summary>
public sealed class CatalogueEntry
{
    readonly Func<object> _build;
    int _holders;

    internal CatalogueEntry(string key, string[] labels, Func<object> build, RemoteFile? remote = null, bool isReleasable = false) =>
        (Key, Labels, _build, Remote, IsReleasable) = (key, labels, build, remote, isReleasable);

    internal string Key { get; }
    internal IReadOnlyList<string> Labels { get; }

    internal RemoteFile? Remote { get; }

    /// <summary>Its asset may be let go while nobody holds it, and is then built anew on its next use.</summary>
    internal bool IsReleasable { get; }

    internal bool IsHeld => _holders > 0;
    internal object? Built { get; private set; }
    internal object Value => Built ??= _build();

    internal bool Matches(string keyOrLabel) => Key == keyOrLabel || Labels.Contains(keyOrLabel);

    internal void Hold()
    {
        (Value as IUnloadable)?.Load();
        _holders++;
    }

    /// <returns>True when nobody holds the asset any more.</returns>
    internal bool LetGo()
    {
        if (--_holders > 0)
            return false;
        (Built as IUnloadable)?.Unload();
        return true;
    }

    internal void Forget()
    {
        if (IsReleasable && !IsHeld)
            Built = null;
    }
}
