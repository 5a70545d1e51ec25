/*
 * Decodes an Ogg Vorbis stream into interleaved float samples. The constructor reads the three
 * header packets in order, builds the codebooks, floors, residues, mappings and modes, sets the
 * buffers aside and rewinds to the first audio packet. Read hands out what waits in _output and
 * calls DecodePacket when that is empty. DecodePacket takes a packet through floors, residues,
 * uncoupling, the inverse transform and the window, and Overlap joins the block to the one before.
 * Packets therefore have to be decoded in sequence, and Seek can go back only by starting over.
 */
namespace Tonewheel.Engine;

/// <summary>
/// Ogg Vorbis, decoded into buffers that are set aside when the stream opens, so that a song makes no garbage while it
/// plays. It reads the file as it goes.
/// </summary>
sealed class VorbisDecoder : IAudioDecoder
{
    /// <summary>
    /// Owned by the decoder, and closed by Dispose.
    /// </summary>
    readonly Stream _file;
    readonly OggPackets _packets;
    readonly VorbisBits _bits = new();
    readonly int _shortSize, _longSize;
    readonly VorbisCodebook[] _books;
    readonly VorbisFloor[] _floors;
    readonly VorbisResidue[] _residues;
    readonly Mapping[] _mappings;
    readonly Mode[] _modes;
    readonly VorbisTransform _shortTransform, _longTransform;
    readonly float[] _shortSlope, _longSlope;   // the window's rising half for each size

    // For each channel.
    readonly float[][] _spectra, _blocks, _previous;
    /// <summary>
    /// The floor points as the packet gives them, kept from the floor's Decode until its Apply,
    /// with the residues read in between.
    /// </summary>
    readonly int[][] _points;
    readonly bool[] _isHeard, _isDecoded;
    readonly float[][] _submapVectors;
    readonly bool[] _submapSkips;

    readonly float[] _output;   // interleaved frames of the last packet, not read yet
    int _outputAt, _outputEnd;
    int _previousSize;          // 0 before the first audio packet
    long _decodedFrames;        // given out or waiting in _output
    long _at;                   // samples read

    /// <exception cref="NotSupportedException">The stream is of a kind that is left to <see cref="LibraryVorbisDecoder"/>.</exception>
    public VorbisDecoder(Stream file)
    {
        _file = file;
        _packets = new OggPackets(file);

        // Header leaves _bits just behind the packet's signature, and the reads that follow go on
        // from there.
        Header(1);
        if (_bits.Read(32) != 0)
            throw new InvalidDataException("The Vorbis stream is of an unknown version.");
        Channels = _bits.ReadInt(8);
        SampleRate = _bits.ReadInt(32);
        // These three fields go unused, but have to be read for the block sizes to come from the
        // right place.
        _bits.Read(32);
        _bits.Read(32);
        _bits.Read(32);
        (_shortSize, _longSize) = (1 << _bits.ReadInt(4), 1 << _bits.ReadInt(4));
        // A 32-bit rate can come out negative as an int. The flag is the last bit of the header,
        // so it has to be read last.
        if (Channels == 0 || SampleRate <= 0 || _shortSize < 64 || _longSize > 8192 || _shortSize > _longSize || !_bits.ReadFlag())
            throw new InvalidDataException("The Vorbis stream's first header is damaged.");

        // The comment header is checked and passed over; only the setup header behind it is read
        // further.
        Header(3);
        Header(5);
        // Counts are stored less one. The order of the sections is the packet's, and each is
        // checked against those before it: floors and residues name codebooks, mappings name
        // floors and residues, and modes name mappings.
        _books = new VorbisCodebook[_bits.ReadInt(8) + 1];
        for (int i = 0; i < _books.Length; i++)
            _books[i] = new VorbisCodebook(_bits);
        // Placeholders that do nothing, but must be 0.
        for (int i = _bits.ReadInt(6) + 1; i > 0; i--)
        {
            if (_bits.Read(16) != 0)
                throw new InvalidDataException("The Vorbis stream's setup is damaged.");
        }
        _floors = new VorbisFloor[_bits.ReadInt(6) + 1];
        for (int i = 0; i < _floors.Length; i++)
            _floors[i] = new VorbisFloor(_bits, _books.Length);
        _residues = new VorbisResidue[_bits.ReadInt(6) + 1];
        for (int i = 0; i < _residues.Length; i++)
        {
            _residues[i] = new VorbisResidue(_bits, _books);
            // A block of some size has half as many spectrum numbers, so half the long size is the
            // most that a residue fills.
            _residues[i].Prepare(Channels, _longSize / 2);
        }
        _mappings = new Mapping[_bits.ReadInt(6) + 1];
        for (int i = 0; i < _mappings.Length; i++)
            _mappings[i] = ReadMapping();
        _modes = new Mode[_bits.ReadInt(6) + 1];
        for (int i = 0; i < _modes.Length; i++)
        {
            bool isLong = _bits.ReadFlag();
            if (_bits.Read(16) != 0 || _bits.Read(16) != 0 || _bits.ReadInt(8) is var mapping && mapping >= _mappings.Length)
                throw new InvalidDataException("A Vorbis mode is damaged.");
            _modes[i] = new Mode(isLong, mapping);
        }
        if (!_bits.ReadFlag() || _bits.IsEnded)
            throw new InvalidDataException("The Vorbis stream's setup is damaged.");

        (_shortTransform, _longTransform) = (new VorbisTransform(_shortSize), new VorbisTransform(_longSize));
        (_shortSlope, _longSlope) = (Slope(_shortSize / 2), Slope(_longSize / 2));
        (_spectra, _blocks, _previous, _points) = (new float[Channels][], new float[Channels][], new float[Channels][], new int[Channels][]);
        // Spectra and kept halves need half a long block, while the transform's output needs a
        // whole one.
        for (int c = 0; c < Channels; c++)
            (_spectra[c], _blocks[c], _previous[c], _points[c]) = (new float[_longSize / 2], new float[_longSize], new float[_longSize / 2], new int[VorbisFloor.MaxPoints]);
        (_isHeard, _isDecoded) = (new bool[Channels], new bool[Channels]);
        (_submapVectors, _submapSkips) = (new float[Channels][], new bool[Channels]);
        // Two long blocks in a row give the most frames: a quarter of the size from each, so half
        // a long block for each channel.
        _output = new float[Channels * _longSize / 2];

        FrameCount = _packets.LastGranule();
        if (FrameCount < 0)
            throw new InvalidDataException("The Vorbis stream has no length.");
        Rewind();
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public long FrameCount { get; }

    /// <summary>
    /// Counts samples, not frames. Fewer than asked for come back only at the stream's end.
    /// </summary>
    public int Read(Span<float> buffer)
    {
        int read = 0;
        while (read < buffer.Length)
        {
            if (_outputAt == _outputEnd && !DecodePacket())
                break;
            int count = Math.Min(buffer.Length - read, _outputEnd - _outputAt);
            _output.AsSpan(_outputAt, count).CopyTo(buffer[read..]);
            (_outputAt, read) = (_outputAt + count, read + count);
        }
        _at += read;
        return read;
    }

    /// <summary>By decoding from the start, or on from here, to land on the very frame.</summary>
    public void Seek(long frame)
    {
        // _at counts samples, so the frame is scaled by the channels. In stereo at sample 1000,
        // frame 600 skips 200 samples on, while frame 400 rewinds, which sets _at to 0, and skips
        // 800.
        if (frame * Channels < _at)
            Rewind();
        IAudioDecoder.Skip(this, frame * Channels - _at);
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Passes over the three headers, whose contents are already held. Clearing _previousSize makes
    /// the next packet start a new overlap, so that no sound from the old place leaks in.
    /// </summary>
    void Rewind()
    {
        _packets.Rewind();
        for (int i = 0; i < 3; i++)
            _packets.Next();
        (_outputAt, _outputEnd, _previousSize, _decodedFrames, _at) = (0, 0, 0, 0, 0);
    }

    /// <summary>
    /// Moves to the next packet and checks its type and signature. Fields are read lowest byte
    /// first, so the letters stand in reverse within each number.
    /// </summary>
    void Header(int type)
    {
        int length = _packets.Next();
        if (length < 0)
            throw new InvalidDataException("The Vorbis stream ends in its headers.");
        _bits.Start(_packets.Packet, length);
        if (_bits.Read(8) != type || _bits.Read(32) != 0x62726F76 || _bits.Read(16) != 0x7369)   // "vorbis"
            throw new InvalidDataException("The Vorbis stream's headers are damaged.");
    }

    /// <summary>
    /// Needs _floors and _residues to be filled, as it checks its numbers against them.
    /// </summary>
    Mapping ReadMapping()
    {
        if (_bits.Read(16) != 0)
            throw new InvalidDataException("A Vorbis mapping is of an unknown kind.");
        int submaps = _bits.ReadFlag() ? _bits.ReadInt(4) + 1 : 1;
        int steps = _bits.ReadFlag() ? _bits.ReadInt(8) + 1 : 0;
        var (magnitudes, angles) = (new int[steps], new int[steps]);
        // Six channels take 3 bits, which can also say 6 or 7, hence the range check. Mono takes 0
        // bits, so any coupling step reads as 0 with 0 and is refused.
        int channelBits = VorbisBits.BitsOf(Channels - 1);
        for (int i = 0; i < steps; i++)
        {
            (magnitudes[i], angles[i]) = (_bits.ReadInt(channelBits), _bits.ReadInt(channelBits));
            if (magnitudes[i] == angles[i] || magnitudes[i] >= Channels || angles[i] >= Channels)
                throw new InvalidDataException("A Vorbis mapping couples channels that are not there.");
        }
        if (_bits.Read(2) != 0)
            throw new InvalidDataException("A Vorbis mapping is damaged.");
        // With a single submap nothing is stored, and the zeros already send every channel to it.
        var multiplex = new int[Channels];
        if (submaps > 1)
        {
            for (int c = 0; c < Channels; c++)
                multiplex[c] = _bits.ReadInt(4) is var submap && submap < submaps ? submap : throw new InvalidDataException("A Vorbis mapping is damaged.");
        }
        var (floors, residues) = (new int[submaps], new int[submaps]);
        for (int i = 0; i < submaps; i++)
        {
            // An unused byte, read only to get past it.
            _bits.Read(8);
            (floors[i], residues[i]) = (_bits.ReadInt(8), _bits.ReadInt(8));
            if (floors[i] >= _floors.Length || residues[i] >= _residues.Length)
                throw new InvalidDataException("A Vorbis mapping names a floor or residue that is not there.");
        }
        return new Mapping(magnitudes, angles, multiplex, floors, residues);
    }

    /// <summary>Decodes the next audio packet into <see cref="_output"/>. Returns false at the stream's end.</summary>
    bool DecodePacket()
    {
        // Packets that are not audio or name no valid mode are passed over, as are those from
        // which Overlap gives no frames.
        for (int length; (length = _packets.Next()) >= 0;)
        {
            _bits.Start(_packets.Packet, length);
            if (_bits.ReadFlag())
                continue;   // not audio
            // A lone mode takes 0 bits and reads as 0. Three modes take 2 bits, which can also say
            // 3.
            int modeNumber = _bits.ReadInt(VorbisBits.BitsOf(_modes.Length - 1));
            if (modeNumber >= _modes.Length || _bits.IsEnded)
                continue;
            var mode = _modes[modeNumber];
            int size = mode.IsLong ? _longSize : _shortSize, half = size / 2;
            // Only long blocks carry these two flags, so for a short one no bits may be read.
            bool previousIsLong = mode.IsLong && _bits.ReadFlag(), nextIsLong = mode.IsLong && _bits.ReadFlag();
            var mapping = _mappings[mode.Mapping];

            // The packet holds the floors of all channels before any residue. The spectra are
            // cleared because residues are added to them.
            for (int c = 0; c < Channels; c++)
            {
                var floor = _floors[mapping.Floors[mapping.Multiplex[c]]];
                _isHeard[c] = floor.Decode(_bits, _books, _points[c]);
                _spectra[c].AsSpan(0, half).Clear();
            }
            var decoded = _isDecoded;   // a coupled pair's residue is decoded if either channel is heard
            // A copy, since _isHeard is still needed unchanged when the floors are applied.
            _isHeard.CopyTo(decoded, 0);
            for (int i = 0; i < mapping.Magnitudes.Length; i++)
            {
                int m = mapping.Magnitudes[i], a = mapping.Angles[i];
                if (decoded[m] || decoded[a])
                    (decoded[m], decoded[a]) = (true, true);
            }

            // Gathers the submap's channels at the front of the shared arrays. The vectors are
            // references to the spectra, so the residue writes straight into them.
            for (int submap = 0; submap < mapping.Residues.Length; submap++)
            {
                int count = 0;
                for (int c = 0; c < Channels; c++)
                {
                    if (mapping.Multiplex[c] != submap)
                        continue;
                    _submapVectors[count] = _spectra[c];
                    _submapSkips[count++] = !decoded[c];
                }
                _residues[mapping.Residues[submap]].Decode(_bits, _books, _submapVectors, _submapSkips, count, half);
            }

            // Steps are undone last to first, as a later one may have coupled the result of an
            // earlier one.
            for (int i = mapping.Magnitudes.Length - 1; i >= 0; i--)
                Uncouple(_spectra[mapping.Magnitudes[i]].AsSpan(0, half), _spectra[mapping.Angles[i]].AsSpan(0, half));

            // A channel without a floor is silent even if its residue was read for its partner's
            // sake. Its empty block still goes through, so that the tail of the last one fades
            // out.
            for (int c = 0; c < Channels; c++)
            {
                var spectrum = _spectra[c].AsSpan(0, half);
                if (_isHeard[c])
                    _floors[mapping.Floors[mapping.Multiplex[c]]].Apply(_points[c], spectrum, half);
                else
                    spectrum.Clear();
                var block = _blocks[c].AsSpan(0, size);
                (mode.IsLong ? _longTransform : _shortTransform).Inverse(spectrum, block);
                Window(block, mode.IsLong, previousIsLong, nextIsLong);
            }

            if (Overlap(size))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Turns a magnitude and an angle back into two channels, in place. The signs choose the case:
    /// 5 and 2 give 5 and 3, 5 and -2 give 3 and 5, -5 and 2 give -5 and -3.
    /// </summary>
    static void Uncouple(Span<float> magnitudes, Span<float> angles)
    {
        for (int i = 0; i < magnitudes.Length; i++)
        {
            float m = magnitudes[i], a = angles[i];
            (magnitudes[i], angles[i]) = m > 0 ? (a > 0 ? (m, m - a) : (m + a, m)) : (a > 0 ? (m, m + a) : (m - a, m));
        }
    }

    /// <summary>
    /// A long block beside a short one uses the short slope there, centred on the quarter point.
    /// With sizes 2048 and 256 and a short block before, samples 0 to 447 become 0, 448 to 575
    /// rise, and those after keep their level up to the falling side.
    /// </summary>
    void Window(Span<float> block, bool isLong, bool previousIsLong, bool nextIsLong)
    {
        int size = block.Length;
        var (left, leftSlope) = isLong && !previousIsLong ? (size / 4 - _shortSize / 4, _shortSlope) : (0, isLong ? _longSlope : _shortSlope);
        block[..left].Clear();
        for (int i = 0; i < leftSlope.Length; i++)
            block[left + i] *= leftSlope[i];
        var (right, rightSlope) = isLong && !nextIsLong ? (size * 3 / 4 - _shortSize / 4, _shortSlope) : (size / 2, isLong ? _longSlope : _shortSlope);
        // The falling half is the rising one read backwards.
        for (int i = 0; i < rightSlope.Length; i++)
            block[right + i] *= rightSlope[rightSlope.Length - 1 - i];
        block[(right + rightSlope.Length)..].Clear();
    }

    /// <summary>
    /// Adds the new block's first half to the last one's second half, from the middle of the one to the middle of the
    /// other, and keeps the new second half. Returns whether that gave any frames.
    /// </summary>
    bool Overlap(int size)
    {
        int previousSize = _previousSize, half = size / 2;
        _previousSize = size;
        // The first block has nothing to overlap with; it only leaves its second half for the
        // next.
        if (previousSize == 0)
        {
            for (int c = 0; c < Channels; c++)
                _blocks[c].AsSpan(half, half).CopyTo(_previous[c]);
            return false;
        }
        // The shift lines the two blocks up. From 2048 to 256 there are 576 frames and the shift
        // is -448: the old half plays alone for 448 frames, then the new block joins. From 256 to
        // 2048 the shift is 448, which passes over the new block's zeroed start.
        int frames = previousSize / 4 + size / 4, shift = size / 4 - previousSize / 4;
        for (int c = 0; c < Channels; c++)
        {
            float[] previous = _previous[c], block = _blocks[c];
            for (int j = 0; j < frames; j++)
            {
                int at = shift + j;
                float sample = (j < previousSize / 2 ? previous[j] : 0f) + (at >= 0 ? block[at] : 0f);
                _output[j * Channels + c] = sample;
            }
            // Only after the sums, which still read the old half.
            block.AsSpan(half, half).CopyTo(previous);
        }
        // Cuts the last block to the stream's length: with 44000 frames decoded of 44100, a block
        // of 1024 gives 100.
        long end = Math.Min(_decodedFrames + frames, FrameCount);
        frames = (int)Math.Max(end - _decodedFrames, 0);
        _decodedFrames = end;
        (_outputAt, _outputEnd) = (0, frames * Channels);
        return frames > 0 || _decodedFrames < FrameCount;
    }

    /// <summary>
    /// The squares of a value and its mirror image add up to 1. Since encoder and decoder both
    /// apply the window, overlapping blocks sum to the original level.
    /// </summary>
    static float[] Slope(int length)
    {
        var slope = new float[length];
        for (int i = 0; i < length; i++)
        {
            double s = Math.Sin((i + 0.5) / length * Math.PI / 2);
            slope[i] = (float)Math.Sin(Math.PI / 2 * s * s);
        }
        return slope;
    }

    /// <summary>
    /// Mapping is an index into _mappings.
    /// </summary>
    sealed record Mode(bool IsLong, int Mapping);

    /// <summary>
    /// Magnitudes and Angles hold a channel pair for each coupling step, Multiplex a submap for
    /// each channel, and Floors and Residues an index for each submap.
    /// </summary>
    sealed record Mapping(int[] Magnitudes, int[] Angles, int[] Multiplex, int[] Floors, int[] Residues);
}
