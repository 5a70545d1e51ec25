/*
 * Pairs a shader with named property values and a draw order, and can be copied or built up by
 * chained calls.
 */
namespace Tonewheel.Engine;

public sealed class Material : PropertySet
{
    static int _made;

    public Material(Shader shader, string name = "") => (Shader, Name) = (shader, name);

    public Shader Shader { get; set; }

    /// <summary>Within its pass (opaque or see-through), a lower order is drawn first, whatever the distance.</summary>
    public int Order { get; set; }

    /// <summary>
    /// The atomic increment keeps numbers distinct when materials are made on several threads.
    /// </summary>
    internal int Id { get; } = Interlocked.Increment(ref _made);
    internal bool IsRehearsed { get; set; }

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    /// <summary>
    /// The copy gets its own Id and starts unrehearsed. Merge duplicates float arrays, while
    /// textures stay shared between both materials.
    /// </summary>
    public Material Copy(string? name = null)
    {
        var copy = new Material(Shader, name ?? Name) { Order = Order };
        copy.Merge(this);
        return copy;
    }

    public Material With(string name, float value) => With(name, new Vector4(value, 0f, 0f, 0f));

    public Material With(string name, Color value) => With(name, value.ToVector());

    /// <summary>
    /// Changes this material and returns it for chaining, so calling it on a shared one alters
    /// every user.
    /// </summary>
    internal Material With(string name, Vector4 value)
    {
        SetVector(name, value);
        return this;
    }

    public Material With(string name, Texture value)
    {
        SetTexture(name, value);
        return this;
    }
}
