/*
 * Keeps shader properties in a small array that is searched by numeric id. Setters and Merge go
 * through Slot, which appends a missing property, whereas getters go through Read, which leaves
 * the set unchanged. The array is replaced whenever a property is added, so references and spans
 * into it should be used at once.
 */
using System.Runtime.InteropServices;

namespace Tonewheel.Engine;

/// <summary>Values for a shader's uniforms, by name. One that is not set keeps the default written in the shader.</summary>
public abstract class PropertySet : Asset
{
    /// <summary>
    /// Z and W hold the texture offset, so a new slot begins with none.
    /// </summary>
    static readonly Vector4 Untiled = new(1f, 1f, 0f, 0f);

    ShaderProperty[] _properties = [];

    public ReadOnlySpan<ShaderProperty> Properties => _properties;

    internal bool Has(string name) => IndexOf(ShaderProperty.IdOf(name)) >= 0;

    public void SetFloat(string name, float value) => Slot(name).Value = new Vector4(value, 0f, 0f, 0f);
    internal void SetVector(string name, Vector4 value) => Slot(name).Value = value;
    public void SetColor(string name, Color value) => Slot(name).Value = value.ToVector();
    public void SetTexture(string name, Texture? value) => Slot(name).Texture = value;
    /// <summary>
    /// Views the vectors as floats without copying, so two vectors arrive as eight values.
    /// </summary>
    public void SetVectors(string name, ReadOnlySpan<Vector4> values) => SetFloats(name, MemoryMarshal.Cast<Vector4, float>(values));

    public void SetFloats(string name, ReadOnlySpan<float> values) => Fill(ref Slot(name), values);

    public void SetTextureOffset(string name, Vector2 offset) => (Slot(name).Value.Z, Slot(name).Value.W) = (offset.X, offset.Y);

    public float GetFloat(string name) => Read(name, Vector4.Zero).Value.X;
    public Texture? GetTexture(string name) => Read(name, Untiled).Texture;

    public Color GetColor(string name) => Color.FromVector(Read(name, Vector4.One).Value);

    /// <summary>Takes every value of <paramref name="other"/> and keeps those that it does not name.</summary>
    internal void Merge(PropertySet other)
    {
        // A named property replaces both value and texture, even with a null texture. An array is
        // copied into this set's own storage, and one already here stays if the other property has
        // none.
        foreach (ref readonly var property in other.Properties)
        {
            ref var slot = ref Slot(property.Id);
            (slot.Value, slot.Texture) = (property.Value, property.Texture);
            if (property.Array is { } values)
                Fill(ref slot, values);
        }
    }

    public int IndexOf(int id)
    {
        for (int i = 0; i < _properties.Length; i++)
            if (_properties[i].Id == id)
                return i;
        return -1;
    }

    private protected void RemoveAll() => _properties = [];

    static void Fill(ref ShaderProperty slot, ReadOnlySpan<float> values)
    {
        // An array of the same length is reused, so repeated updates allocate nothing. A missing
        // array compares as null, which differs even from length zero.
        if (slot.Array?.Length != values.Length)
            slot.Array = new float[values.Length];
        values.CopyTo(slot.Array);
    }

    /// <summary>
    /// The fallback is a temporary that is not stored. A property set only by texture does exist,
    /// though, so GetFloat then reads 1 from its initial value and not 0.
    /// </summary>
    ShaderProperty Read(string name, Vector4 absent) =>
        IndexOf(ShaderProperty.IdOf(name)) is >= 0 and var index ? _properties[index] : new ShaderProperty(-1) { Value = absent };

    ref ShaderProperty Slot(string name) => ref Slot(ShaderProperty.IdOf(name));

    /// <summary>
    /// The reference points into the current array. Adding another property copies the array, and
    /// writes through an older reference would then miss the set.
    /// </summary>
    ref ShaderProperty Slot(int id)
    {
        int index = IndexOf(id);
        if (index >= 0)
            return ref _properties[index];
        _properties = [.. _properties, new ShaderProperty(id) { Value = Untiled }];
        return ref _properties[^1];
    }
}
