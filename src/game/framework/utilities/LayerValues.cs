/*
 * Wraps an integer as a set of flags opened and closed by mask, with int and long versions over
 * one generic base. A partly set mask separates the two: LayerIsClose is false for the int version
 * and true for the long one.
 */
namespace Tonewheel.Framework;

/// <summary>A set of bit flags.</summary>
public abstract class BitFlags<T>(T value) where T : IBinaryInteger<T>
{
    public T LayerValue { get; private set; } = value;

    public void Open(T value) => LayerValue |= value;
    public void Close(T value) => LayerValue &= ~value;
    public void OpenAll() => LayerValue = T.AllBitsSet;
    public void CloseAll() => LayerValue = T.Zero;
    public bool IsMatch(T value) => LayerValue == value;
    public bool LayerIsOn(T value) => LayerValueUtlis.LayerIsOn(LayerValue, value);
}

public sealed class IntLayerValue(int value = 0) : BitFlags<int>(value)
{
    /// <summary>None of the bits is set.</summary>
    public bool LayerIsClose(int value) => (LayerValue & value) == 0;
}

public sealed class LongLayerValue(long value = 0) : BitFlags<long>(value)
{
    /// <summary>Not all of the bits are set.</summary>
    public bool LayerIsClose(long value) => !LayerIsOn(value);
}

public static class LayerValueUtlis
{
    /// <summary>
    /// With 0b0110 set, checking 0b0011 leaves 0b0010, which is not the whole mask, so false. A
    /// check of 0 is true.
    /// </summary>
    public static bool LayerIsOn<T>(T layerValue, T check) where T : IBinaryInteger<T> => (layerValue & check) == check;

    public static bool LayerIsClose<T>(T layerValue, T check) where T : IBinaryInteger<T> => !LayerIsOn(layerValue, check);
}
