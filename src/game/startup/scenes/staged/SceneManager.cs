/*
 * Changes scenes in two steps: LoadSceneBySceneName stores the target in NextScene and loads the
 * scene "Loading", whose component reads NextScene and starts a loader for it. NextScene must
 * therefore be set before "Loading" opens.
 */
using Tonewheel.Startup;
using Tonewheel.UI;

namespace Tessel;

/// <summary>Changes scenes by name, by way of the scene "Loading" and its progress bar.</summary>
public sealed class SceneManager
{
    static readonly Lazy<SceneManager> _instance = new(() => new SceneManager());

    public static SceneManager Instance => _instance.Value;
    public static string NextScene { get; private set; } = "";

    public void LoadSceneBySceneName(string name, bool closeAllUI)
    {
        if (closeAllUI)
            UIManager.Instance.CloseAll();
        SetNextScene(name);
        Catalogue.LoadScene(SceneNames.Loading);
    }

    public SceneLoader LoadSceneWithOutLoadingScene(string name)
    {
        var loader = CreateSceneLoader();
        loader.BindScene(name);
        // Binding comes first, since StartLoading refuses a loader without an operation. With no
        // callback, the caller polls IsLoadComplete and calls ShowScene itself.
        loader.StartLoading(null);
        return loader;
    }

    public void SetNextScene(string name) => NextScene = name;

    public SceneLoader CreateSceneLoader() => SceneObject.Spawn("SceneLoader").Add<SceneLoader>();

    public SceneHandle LoadSceneAsync(string name) => Catalogue.LoadScene(name);
}
