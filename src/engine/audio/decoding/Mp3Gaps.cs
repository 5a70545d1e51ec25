using static System.Buffers.Binary.BinaryPrimitives;

namespace Tonewheel.Engine;

/// <summary>
/// The silence that an MP3 encoder adds before and after the sound, as its info frame (the first frame, which carries no
/// sound) gives it. Players leave both out, or a song starts late against its chart.
/// </summary>
/// <param name="Start">Frames of sound to leave out at the start, the decoder's own delay included.</param>
/// <param name="End">Frames to leave out at the end.</param>
readonly record struct Mp3Gaps(int Start, int End)
{
    const int DecoderDelay = 529;   // frames by which the synthesis filters lag behind the encoder's input

    /// <summary>Null for a file without an info frame, or whose info frame does not say.</summary>
    public static Mp3Gaps? Read(ReadOnlySpan<byte> file)
    {
        int at = SkipTags(file);
        if (at + 4 > file.Length || file[at] != 0xFF || (file[at + 1] & 0xE0) != 0xE0)
            return null;
        int version = (file[at + 1] >> 3) & 3;   // 3 is MPEG-1
        bool mono = file[at + 3] >> 6 == 3;
        bool hasCheck = (file[at + 1] & 1) == 0;
        int sideInfo = version == 3 ? (mono ? 17 : 32) : (mono ? 9 : 17);
        int tag = at + 4 + (hasCheck ? 2 : 0) + sideInfo;
        if (tag + 8 > file.Length || !(file.Slice(tag, 4).SequenceEqual("Xing"u8) || file.Slice(tag, 4).SequenceEqual("Info"u8)))
            return null;

        uint flags = ReadUInt32BigEndian(file[(tag + 4)..]);
        int encoder = tag + 8 + ((flags & 1) != 0 ? 4 : 0) + ((flags & 2) != 0 ? 4 : 0) + ((flags & 4) != 0 ? 100 : 0)
            + ((flags & 8) != 0 ? 4 : 0);
        const int GapsAt = 21;   // after the encoder's name, its method, the low pass, the replay gain, flags and bit rate
        if (encoder + GapsAt + 3 > file.Length || !IsGapWriter(file.Slice(encoder, 4)))
            return null;
        int gaps = file[encoder + GapsAt] << 16 | file[encoder + GapsAt + 1] << 8 | file[encoder + GapsAt + 2];
        int delay = gaps >> 12, padding = gaps & 0xFFF;
        return new Mp3Gaps(delay + DecoderDelay, Math.Max(padding - DecoderDelay, 0));
    }

    /// <summary>As <see cref="Read(ReadOnlySpan{byte})"/>, from the file's first bytes. Leaves the file at its start.</summary>
    public static Mp3Gaps? Read(Stream file)
    {
        const int FrameBytes = 2048;   // past the end of any first frame's tags
        Span<byte> head = stackalloc byte[FrameBytes];
        long at = 0;
        for (int read; ; at += SkipTags(head[..read]))
        {
            file.Position = at;
            read = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            if (SkipTags(head[..read]) == 0)
            {
                file.Position = 0;
                return Read(head[..read]);
            }
        }
    }

    // Other encoders leave the bytes after the frame's own tag to chance.
    static bool IsGapWriter(ReadOnlySpan<byte> name) => name.SequenceEqual("LAME"u8) || name.SequenceEqual("Lavc"u8) || name.SequenceEqual("Lavf"u8);

    /// <summary>Where the first frame starts, after any ID3v2 tag.</summary>
    static int SkipTags(ReadOnlySpan<byte> file)
    {
        int at = 0;
        while (at + 10 <= file.Length && file.Slice(at, 3).SequenceEqual("ID3"u8))
        {
            int size = (file[at + 6] & 0x7F) << 21 | (file[at + 7] & 0x7F) << 14 | (file[at + 8] & 0x7F) << 7 | (file[at + 9] & 0x7F);
            bool hasFooter = (file[at + 5] & 0x10) != 0;
            at += 10 + size + (hasFooter ? 10 : 0);
        }
        return at;
    }
}
