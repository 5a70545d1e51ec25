/*
 * Reads a Vorbis codebook from the setup header and turns packet bits into entry numbers and their
 * vectors. The constructor reads a code length for each entry, then has Place put them one by one
 * into a binary tree held in _children, and last reads the vectors, in the order the packet stores
 * them. Decode walks that tree from the root, one bit a step, and Vector looks up the entry that
 * it gives. Nothing changes after construction.
 */
namespace Tonewheel.Engine;

/// <summary>A Vorbis codebook: a prefix code for its entries and, for most, a vector of numbers for each entry.</summary>
sealed class VorbisCodebook
{
    const uint SyncPattern = 0x564342;

    // Two children for each node, root first: 0 is none, more than 0 another node, less than 0 the complement of an entry.
    int[] _children;
    /// <summary>
    /// Whether a node has no free place left at any depth below it, so that Place can turn back at
    /// once.
    /// </summary>
    bool[] _isFull;
    readonly float[] _vectors = [];   // Dimensions numbers for each entry
    /// <summary>
    /// The root is node 0 and never a child, which leaves 0 free to mean none in _children.
    /// </summary>
    int _nodes = 1;

    public VorbisCodebook(VorbisBits bits)
    {
        if (bits.Read(24) != SyncPattern)
            throw new InvalidDataException("A Vorbis codebook is damaged.");
        Dimensions = bits.ReadInt(16);
        Entries = bits.ReadInt(24);
        var lengths = new byte[Entries];
        if (bits.ReadFlag())
        {
            // Lengths rise by one with each count. The count's field shrinks as entries are used
            // up: 4 bits with 8 left, 3 bits with 6 left. The limit of 32 also ends the loop when
            // the packet is cut short and every count reads as 0.
            for (int entry = 0, length = bits.ReadInt(5) + 1; entry < Entries; length++)
            {
                int count = bits.ReadInt(VorbisBits.BitsOf(Entries - entry));
                if (entry + count > Entries || length > 32)
                    throw new InvalidDataException("A Vorbis codebook has too many entries.");
                lengths.AsSpan(entry, count).Fill((byte)length);
                entry += count;
            }
        }
        else
        {
            bool isSparse = bits.ReadFlag();
            // A flag comes before each length only in a sparse book. Length 0 marks an unused
            // entry, which gets no code.
            for (int entry = 0; entry < Entries; entry++)
                lengths[entry] = !isSparse || bits.ReadFlag() ? (byte)(bits.ReadInt(5) + 1) : (byte)0;
        }

        _children = new int[4 * Math.Max(Entries, 1)];
        _isFull = new bool[2 * Math.Max(Entries, 1)];
        // The packet holds lengths only, so the codes follow from this order: lengths 1, 2 and 2
        // give the codes 0, 10 and 11.
        for (int entry = 0; entry < Entries; entry++)
        {
            if (lengths[entry] > 0 && !Place(0, lengths[entry], entry))
                throw new InvalidDataException("A Vorbis codebook's code is overfull.");
        }

        int lookup = bits.ReadInt(4);
        if (lookup is 1 or 2)
            _vectors = ReadVectors(bits, lookup);
        else if (lookup != 0)
            throw new InvalidDataException("A Vorbis codebook has an unknown kind of vectors.");
        // Reads past the end give 0 instead of failing, so one check here covers all of them.
        if (bits.IsEnded)
            throw new InvalidDataException("A Vorbis codebook is cut short.");
    }

    public int Dimensions { get; }
    public int Entries { get; }

    /// <summary>The next entry in the packet, or -1 at its end or at a code that means nothing.</summary>
    public int Decode(VorbisBits bits)
    {
        for (int node = 0; ;)
        {
            int bit = bits.NextBit();
            if (bit < 0)
                return -1;
            int child = _children[2 * node + bit];
            if (child <= 0)
                return child < 0 ? ~child : -1;
            node = child;
        }
    }

    public ReadOnlySpan<float> Vector(int entry) => _vectors.AsSpan(entry * Dimensions, Dimensions);

    /// <summary>
    /// Gives the entry the lowest code of its length that is free and no other code's prefix, as the format lays down:
    /// the leftmost free place at that depth.
    /// </summary>
    bool Place(int node, int depth, int entry)
    {
        if (_isFull[node])
            return false;
        for (int side = 0; side < 2; side++)
        {
            ref int child = ref _children[2 * node + side];
            if (depth == 1)
            {
                // A node here is as much in the way as an entry: longer codes already pass through
                // it.
                if (child != 0)
                    continue;
                child = ~entry;
            }
            else
            {
                if (child < 0)
                    continue;
                if (child == 0)
                {
                    if (_nodes == _isFull.Length)
                    {
                        Array.Resize(ref _isFull, 2 * _nodes);
                        Array.Resize(ref _children, 4 * _nodes);
                        // The resize made a new array, and the old reference would write into the
                        // one left behind.
                        child = ref _children[2 * node + side];
                    }
                    child = _nodes++;
                }
                if (!Place(child, depth - 1, entry))
                    continue;
            }
            // Read again through the field, since the deeper call may have replaced the array.
            _isFull[node] = IsTaken(_children[2 * node]) && IsTaken(_children[2 * node + 1]);
            return true;
        }
        return false;
    }

    bool IsTaken(int child) => child < 0 || (child > 0 && _isFull[child]);

    float[] ReadVectors(VorbisBits bits, int lookup)
    {
        float minimum = UnpackFloat(bits.Read(32)), delta = UnpackFloat(bits.Read(32));
        int valueBits = bits.ReadInt(4) + 1;
        bool isSequence = bits.ReadFlag();
        long count = lookup == 1 ? LatticeSide(Entries, Dimensions) : (long)Entries * Dimensions;
        // Checked before anything is allocated; it also keeps the int products below from
        // overflowing.
        if (count > 1 << 24 || (long)Entries * Dimensions > 1 << 24)
            throw new InvalidDataException("A Vorbis codebook is too large.");
        var multiplicands = new int[count];
        for (int i = 0; i < count; i++)
            multiplicands[i] = bits.ReadInt(valueBits);

        var vectors = new float[Entries * Dimensions];
        for (int entry = 0; entry < Entries; entry++)
        {
            float last = 0f;
            for (long i = 0, divisor = 1; i < Dimensions; i++)
            {
                // In a lattice the entry's digits in base count pick the numbers, lowest digit
                // first: with count 3, entry 5 takes multiplicands 2 and 1.
                long offset = lookup == 1 ? entry / divisor % count : (long)entry * Dimensions + i;
                float value = multiplicands[offset] * delta + minimum + last;
                vectors[entry * Dimensions + i] = value;
                if (isSequence)
                    last = value;
                // The cap keeps the product within a long. Beyond it every entry divides to 0
                // anyway.
                divisor = Math.Min(divisor * count, 1L << 32);
            }
        }
        return vectors;
    }

    /// <summary>The greatest whole number whose <paramref name="dimensions"/>-th power is no more than the entries.</summary>
    static int LatticeSide(int entries, int dimensions)
    {
        // The root may round to just under a whole number, so the loops below settle it by powers:
        // if 125 gave 4.999, the floor of 4 is raised to 5.
        int side = (int)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (Math.Pow(side + 1, dimensions) <= entries)
            side++;
        while (side > 0 && Math.Pow(side, dimensions) > entries)
            side--;
        return side;
    }

    static float UnpackFloat(uint bits)
    {
        // The low 21 bits are the mantissa, the next 10 the exponent and the top one the sign.
        // Mantissa 3 with exponent 787 gives 1.5.
        double mantissa = bits & 0x1FFFFF;
        int exponent = (int)((bits & 0x7FE00000) >> 21);
        return (float)Math.ScaleB((bits & 0x80000000) != 0 ? -mantissa : mantissa, exponent - 788);
    }
}
