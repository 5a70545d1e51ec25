namespace Tonewheel.Engine;

public static class Instancing
{
    /// <summary>Instantiates the component's whole object and gives the component's counterpart in the copy.</summary>
    public static T Instantiate<T>(this T template, Transform? parent = null) where T : Component
    {
        SceneObject source = template.SceneObject;
        int index = 0;
        while (source.Components[index] != template)
            index++;
        return (T)source.Instantiate(parent).Components[index];
    }
}
