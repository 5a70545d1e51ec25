using static System.Buffers.Binary.BinaryPrimitives;

namespace Tonewheel.Engine;

/// <summary>The packets of the first logical stream in an Ogg file, read from the file a page at a time into buffers that are reused.</summary>
sealed class OggPackets(Stream file)
{
    const int HeaderSize = 27;
    const int MaxPageSize = HeaderSize + 255 + 255 * 255;

    readonly byte[] _page = new byte[MaxPageSize];
    byte[] _packet = new byte[8192];   // grows to the largest packet
    int? _serial;
    int _segments, _segment;   // in the page's segment table
    int _dataAt;               // where the next segment starts in the page
    bool _isLastPage;

    public byte[] Packet => _packet;

    /// <summary>Reads the next whole packet into <see cref="Packet"/> and returns its length, or -1 at the stream's end.</summary>
    public int Next()
    {
        for (int length = 0; ;)
        {
            if (_segment == _segments)
            {
                if (!ReadPage())
                    return -1;   // a packet cut off by the end of the file is dropped
                if ((_page[5] & 1) == 0)
                    length = 0;   // what went before was never finished
            }
            int size = _page[HeaderSize + _segment++];
            if (length + size > _packet.Length)
                Array.Resize(ref _packet, Math.Max(2 * _packet.Length, length + size));
            _page.AsSpan(_dataAt, size).CopyTo(_packet.AsSpan(length));
            (_dataAt, length) = (_dataAt + size, length + size);
            if (size < 255)
                return length;
        }
    }

    /// <summary>Back to the file's first packet.</summary>
    public void Rewind()
    {
        file.Position = 0;
        (_segments, _segment, _isLastPage) = (0, 0, false);
    }

    /// <summary>
    /// The position that the file's last page gives, which is the number of frames in the stream, or -1. Call it once the
    /// stream's first page is read; then <see cref="Rewind"/>.
    /// </summary>
    public long LastGranule()
    {
        // The last page starts within the longest page's length of the end.
        long start = Math.Max(0, file.Length - MaxPageSize);
        file.Position = start;
        int length = file.ReadAtLeast(_page, MaxPageSize, throwOnEndOfStream: false);
        for (int at = length - HeaderSize; at >= 0; at--)
        {
            var page = _page.AsSpan(at, length - at);
            if (page.StartsWith("OggS"u8) && ReadInt32LittleEndian(page[14..]) == _serial
                && ReadInt64LittleEndian(page[6..]) is >= 0 and var granule && IsWhole(page))
                return granule;
        }
        return -1;
    }

    /// <summary>Whether the bytes start with a whole page whose checksum is right.</summary>
    static bool IsWhole(ReadOnlySpan<byte> bytes)
    {
        if (HeaderSize + bytes[26] > bytes.Length)
            return false;
        int size = PageSize(bytes);
        if (size > bytes.Length)
            return false;
        uint crc = Checksum(0, bytes[..22]);
        crc = Checksum(crc, [0, 0, 0, 0]);
        return Checksum(crc, bytes[26..size]) == ReadUInt32LittleEndian(bytes[22..]);
    }

    bool ReadPage()
    {
        while (!_isLastPage)
        {
            long start = file.Position;
            switch (ReadWholePage())
            {
                case null:
                    return false;
                case false:
                    if (!FindPageAfter(start))
                        return false;
                    continue;
            }
            int serial = ReadInt32LittleEndian(_page.AsSpan(14));
            _serial ??= serial;
            if (serial != _serial)
                continue;   // another stream woven into the file
            _isLastPage = (_page[5] & 4) != 0;
            int segments = _page[26];
            (_segments, _segment, _dataAt) = (segments, 0, HeaderSize + segments);
            return true;
        }
        return false;
    }

    /// <summary>Null at the file's end, false for a page that is damaged.</summary>
    bool? ReadWholePage()
    {
        if (file.ReadAtLeast(_page.AsSpan(0, HeaderSize), HeaderSize, throwOnEndOfStream: false) < HeaderSize)
            return null;
        if (!_page.AsSpan().StartsWith("OggS"u8))
            return false;
        int segments = _page[26];
        if (file.ReadAtLeast(_page.AsSpan(HeaderSize, segments), segments, throwOnEndOfStream: false) < segments)
            return null;
        int size = PageSize(_page), data = size - HeaderSize - segments;
        if (file.ReadAtLeast(_page.AsSpan(HeaderSize + segments, data), data, throwOnEndOfStream: false) < data)
            return null;
        return IsWhole(_page.AsSpan(0, size));
    }

    /// <summary>The length of the page that the bytes start with; they hold its header and segment table at least.</summary>
    static int PageSize(ReadOnlySpan<byte> page)
    {
        int segments = page[26], size = HeaderSize + segments;
        foreach (byte segment in page.Slice(HeaderSize, segments))
            size += segment;
        return size;
    }

    /// <summary>Moves to the next page that starts after the damaged one. Returns false if there is none.</summary>
    bool FindPageAfter(long start)
    {
        for (long at = start + 1; ; at += _page.Length - 3)
        {
            file.Position = at;
            int read = file.ReadAtLeast(_page, _page.Length, throwOnEndOfStream: false);
            int found = _page.AsSpan(0, read).IndexOf("OggS"u8);
            if (found >= 0)
            {
                file.Position = at + found;
                return true;
            }
            if (read < _page.Length)
                return false;
        }
    }

    /// <summary>The format's CRC-32: polynomial 0x04C11DB7, most significant bit first, going on from <paramref name="crc"/>, 0 at the start.</summary>
    static uint Checksum(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes)
            crc = crc << 8 ^ ChecksumTable[(crc >> 24) ^ b];
        return crc;
    }

    static readonly uint[] ChecksumTable = MakeChecksumTable();

    static uint[] MakeChecksumTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < table.Length; i++)
        {
            uint r = i << 24;
            for (int bit = 0; bit < 8; bit++)
                r = (r & 0x80000000) != 0 ? r << 1 ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }
}
