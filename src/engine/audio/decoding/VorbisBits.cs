namespace Tonewheel.Engine;

/// <summary>Reads a Vorbis packet's fields, which are packed from each byte's lowest bit up.</summary>
sealed class VorbisBits
{
    byte[] _bytes = [];
    long _bit, _end;

    /// <summary>Whether a read went past the packet's end. Such reads give 0; a packet may legally end early.</summary>
    public bool IsEnded { get; private set; }

    public void Start(byte[] bytes, int length) => (_bytes, _bit, _end, IsEnded) = (bytes, 0, 8L * length, false);

    /// <summary>Up to 32 bits.</summary>
    public uint Read(int count)
    {
        if (count == 0)
            return 0;
        if (_bit + count > _end)
        {
            (_bit, IsEnded) = (_end, true);
            return 0;
        }
        int at = (int)(_bit >> 3), shift = (int)(_bit & 7);
        ulong value = 0;
        for (int i = 0, bytes = (shift + count + 7) >> 3; i < bytes; i++)
            value |= (ulong)_bytes[at + i] << (8 * i);
        _bit += count;
        return (uint)((value >> shift) & ((1UL << count) - 1));
    }

    public int ReadInt(int count) => (int)Read(count);

    public bool ReadFlag() => Read(1) != 0;

    /// <summary>One bit, or -1 past the end.</summary>
    public int NextBit()
    {
        if (_bit >= _end)
        {
            IsEnded = true;
            return -1;
        }
        int bit = (_bytes[_bit >> 3] >> (int)(_bit & 7)) & 1;
        _bit++;
        return bit;
    }

    /// <summary>The bits that <paramref name="value"/> needs: 0 for 0, 1 for 1, 2 for 2 and 3, and so on.</summary>
    public static int BitsOf(int value) => value <= 0 ? 0 : 32 - int.LeadingZeroCount(value);
}
