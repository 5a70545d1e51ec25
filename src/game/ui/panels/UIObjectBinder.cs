/*
 * Connects a view's marked fields to the controls in its node tree by reflection. Bind takes the
 * field list of the view's class from BindingsOf, which builds it once per class and caches it.
 * Each entry carries a delegate chosen by Taker: Control fetches an existing component, while
 * Nested builds another view on the node, which then binds its own fields. EmptyFields walks the
 * same lists afterwards to report what stayed null.
 */
using System.Reflection;

namespace Tonewheel.UI;

/// <summary>Where a view's field finds its control: a path below the view's node, or the node itself.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AtAttribute(string path = "") : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Fills a view's fields. A missing node is an error; a node without the control leaves the field empty.</summary>
public static class UIObjectBinder
{
    static readonly Dictionary<Type, Binding[]> ByType = [];

    public static void Bind(Component view)
    {
        foreach (var (field, path, take) in BindingsOf(view.GetType()))
        {
            var node = path == "" ? view.Transform : view.Transform.Find(path);
            // Fields earlier in the list are already filled when this throws.
            if (node is null)
                throw new NullReferenceException($"{view.SceneObject.Name} has no node \"{path}\".");
            field.SetValue(view, take(node.SceneObject));
        }
    }

    /// <summary>The fields that found no control, also in nested views.</summary>
    public static IEnumerable<string> EmptyFields(Component view) =>
        BindingsOf(view.GetType()).SelectMany(binding => binding.Field.GetValue(view) switch
        {
            null => [$"{view.GetType().Name}.{binding.Field.Name}"],
            Component nested when IsView(binding.Field.FieldType) => EmptyFields(nested),
            _ => [],
        });

    static Binding[] BindingsOf(Type type)
    {
        if (!ByType.TryGetValue(type, out var bindings))
        {
            // GetFields returns public fields, inherited ones included, so a marked private field
            // is not bound. Sorting by token makes the binding order follow the metadata instead
            // of reflection's unspecified order.
            ByType[type] = bindings = [.. type.GetFields()
                .Where(field => field.IsDefined(typeof(AtAttribute)))
                .OrderBy(field => field.MetadataToken)
                .Select(field => new Binding(field, field.GetCustomAttribute<AtAttribute>()!.Path, Taker(field.FieldType)))];
        }

        return bindings;
    }

    /// <summary>
    /// IsSubclassOf excludes the class itself: a field typed UIPanelObject is built as a view, but
    /// one typed plain UIObject is fetched as a control.
    /// </summary>
    static bool IsView(Type type) => type.IsSubclassOf(typeof(UIObject)) || type.IsSubclassOf(typeof(UIComponent));

    /// <summary>
    /// Closes the generic method over the field's type once, so later binds only call a delegate. A
    /// view type without a public parameterless constructor fails here, on the first bind of its
    /// owner.
    /// </summary>
    static Func<SceneObject, Component?> Taker(Type type) => typeof(UIObjectBinder)
        .GetMethod(IsView(type) ? nameof(Nested) : nameof(Control), BindingFlags.NonPublic | BindingFlags.Static)!
        .MakeGenericMethod(type)
        .CreateDelegate<Func<SceneObject, Component?>>();

    static Component? Control<T>(SceneObject node) where T : Component => node.Get<T>();

    static Component Nested<T>(SceneObject node) where T : Component, IBuildBind, new() => ComponentBuilder.BuildBind<T>(node);

    readonly record struct Binding(FieldInfo Field, string Path, Func<SceneObject, Component?> Take);
}
