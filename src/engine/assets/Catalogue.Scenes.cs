namespace Tonewheel.Engine;

// A scene is a template whose copy replaces the running scene. It can be asked for by its key or by its name.
public static partial class Catalogue
{
    /// <summary>The scene is named after its key, without folder and extension.</summary>
    public static void AddScene(string key, Action<SceneObject> build)
    {
        string name = Path.GetFileNameWithoutExtension(key);
        Add(key, () =>
        {
            var root = new SceneObject(name);
            build(root);
            return root;
        }, name);
    }

    public static bool IsActiveScene(string scene) => Path.GetFileNameWithoutExtension(scene) == Scenes.ActiveName;

    /// <param name="activate">When false, the old scene runs on until <see cref="SceneHandle.Activate"/>.</param>
    public static SceneHandle LoadScene(string scene, bool activate = true)
    {
        var handle = new SceneHandle();
        if (activate)
            handle.Activate();
        Load<SceneObject>(Select([scene], MergeMode.Union).FirstOrDefault()?.Key ?? scene).WhenDone(template =>
        {
            if (template.Succeeded)
                handle.Prepare(template.Result);
            else
                handle.Fail(template.Error!);
            template.Release();
        });
        return handle;
    }
}
