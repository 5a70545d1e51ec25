namespace Tonewheel.Startup;

/// <summary>Loads scenes from the catalogue. It dies with the scene that it replaces; its callbacks and progress go on.</summary>
public sealed class SceneLoader : MonoSingleton<SceneLoader>, IGetProcess
{
    LoadHandle? _handle;

    public void LoadScene(string scene, out IGetProcess getProcess, Action? complete)
    {
        getProcess = this;
        LoadWatch.Begin(this);
        _handle?.Release();
        // A scene is replaced by a fresh copy of itself by way of an empty one.
        if (Catalogue.IsActiveScene(scene))
            Catalogue.LoadScene(SceneNames.AddressableLoad).Then(_ => Load(scene, complete));
        else
            Load(scene, complete);
    }

    public float GetProcess() => _handle is { IsValid: true } ? _handle.Progress : 0f;

    void Load(string scene, Action? complete) => _handle = Catalogue.LoadScene(scene).Then(_ =>
    {
        LoadWatch.End(this);
        complete?.Invoke();
    });
}
