/*
 * Reads the residue of a packet, the detail that is later scaled by the floor, and adds it to the
 * spectra. Prepare has to run once before the first Decode, as it sizes the buffers. The public
 * Decode passes types 0 and 1 straight to the private one, and for type 2 decodes all channels as
 * one interleaved vector and then spreads it out. The private Decode reads the partitions' classes
 * in the first pass and uses them in all eight, with DecodePartition adding the codebook vectors.
 */
namespace Tonewheel.Engine;

/// <summary>
/// How a Vorbis packet codes the fine structure of its spectra: in partitions of a few numbers, each of a class that names
/// the codebooks for up to eight passes.
/// </summary>
sealed class VorbisResidue
{
    readonly int _type;
    readonly int _begin, _end;
    readonly int _partitionSize;
    readonly int _classifications;
    readonly int _classBook;
    readonly int[] _books;   // eight passes for each class; -1 where a pass codes nothing
    int[] _classes = [];     // for each vector being decoded and each partition
    float[] _interleaved = [];
    /// <summary>
    /// With _skipsNone, lets type 2 use the shared Decode for a single vector without allocating.
    /// </summary>
    readonly float[][] _oneVector = new float[1][];
    readonly bool[] _skipsNone = [false];

    public VorbisResidue(VorbisBits bits, VorbisCodebook[] books)
    {
        _type = bits.ReadInt(16);
        if (_type > 2)
            throw new InvalidDataException("A Vorbis residue is of an unknown kind.");
        (_begin, _end) = (bits.ReadInt(24), bits.ReadInt(24));
        _partitionSize = bits.ReadInt(24) + 1;
        _classifications = bits.ReadInt(6) + 1;
        _classBook = Book(bits.ReadInt(8));
        // One bit for each pass that has a book: a low part of 5 and a high part of 2 make 21,
        // which is passes 0, 2 and 4. All classes' bits come before the first book number, hence
        // two loops.
        var cascades = new int[_classifications];
        for (int c = 0; c < _classifications; c++)
        {
            int low = bits.ReadInt(3);
            cascades[c] = bits.ReadFlag() ? bits.ReadInt(5) << 3 | low : low;
        }
        _books = new int[8 * _classifications];
        for (int c = 0; c < _classifications; c++)
        {
            for (int pass = 0; pass < 8; pass++)
            {
                int book = (cascades[c] & 1 << pass) != 0 ? Book(bits.ReadInt(8)) : -1;
                // A book of 0 dimensions would never fill a partition, or would divide by zero.
                if (book >= 0 && books[book].Dimensions == 0)
                    throw new InvalidDataException("A Vorbis residue names a codebook without vectors.");
                _books[8 * c + pass] = book;
            }
        }
        // Each class word covers as many partitions as the book has dimensions, so 0 would never
        // move on.
        if (books[_classBook].Dimensions == 0)
            throw new InvalidDataException("A Vorbis residue's classes have no codebook.");

        int Book(int book) => book < books.Length ? book : throw new InvalidDataException("A Vorbis residue names a codebook that is not there.");
    }

    /// <summary>Sets the buffers aside that the largest block of so many channels needs.</summary>
    public void Prepare(int channels, int maxLength)
    {
        // Type 2 treats all channels as one vector, so the bound is their joint length.
        int partitions = Math.Max(0, Math.Min(_end, channels * maxLength) - _begin) / _partitionSize + 64;
        _classes = new int[channels * partitions];
        if (_type == 2)
            _interleaved = new float[channels * maxLength];
    }

    /// <summary>Adds the packet's residue to the first <paramref name="length"/> numbers of each vector, which start at 0.</summary>
    /// <param name="skips">For each vector, whether the packet leaves it out.</param>
    public void Decode(VorbisBits bits, VorbisCodebook[] books, float[][] vectors, bool[] skips, int count, int length)
    {
        if (_type != 2)
        {
            Decode(bits, books, vectors, skips, count, length, _type);
            return;
        }
        // The packet holds residue for the group if even one channel is decoded, and then for all
        // of them together; otherwise it holds no bits to read.
        bool any = false;
        for (int j = 0; j < count; j++)
            any |= !skips[j];
        if (!any)
            return;
        var all = _interleaved.AsSpan(0, count * length);
        all.Clear();
        _oneVector[0] = _interleaved;
        Decode(bits, books, _oneVector, _skipsNone, 1, count * length, 1);
        // Runs even if the packet ended early, so that what was read is kept. With two channels,
        // numbers 0, 2 and 4 go to the first and 1, 3 and 5 to the second.
        for (int i = 0; i < length; i++)
        {
            for (int j = 0; j < count; j++)
                vectors[j][i] = all[i * count + j];
        }
    }

    void Decode(VorbisBits bits, VorbisCodebook[] books, float[][] vectors, bool[] skips, int count, int length, int type)
    {
        // A short block may be shorter than the coded range. Numbers left over after the last
        // whole partition are not coded.
        int begin = Math.Min(_begin, length), end = Math.Min(_end, length);
        int partitions = (end - begin) / _partitionSize;
        if (partitions == 0)
            return;
        var classBook = books[_classBook];
        int perWord = classBook.Dimensions, stride = _classes.Length / Math.Max(count, 1);
        // Each pass refines the sums of those before it. In the first, a class word for each
        // vector comes just ahead of the partitions it covers.
        for (int pass = 0; pass < 8; pass++)
        {
            for (int partition = 0; partition < partitions;)
            {
                if (pass == 0)
                {
                    for (int j = 0; j < count; j++)
                    {
                        if (skips[j])
                            continue;
                        int word = classBook.Decode(bits);
                        if (word < 0)
                            return;
                        // The word's digits in base _classifications are the classes, the last
                        // partition's lowest: with 4 classes and 2 partitions a word, 7 gives 1
                        // and 3.
                        for (int i = perWord - 1; i >= 0; i--)
                        {
                            // The last word may cover more partitions than there are; classes
                            // beyond the vector's share would spill into the next one's.
                            if (partition + i < stride)
                                _classes[j * stride + partition + i] = word % _classifications;
                            word /= _classifications;
                        }
                    }
                }
                for (int i = 0; i < perWord && partition < partitions; i++, partition++)
                {
                    for (int j = 0; j < count; j++)
                    {
                        if (skips[j])
                            continue;
                        int book = _books[8 * _classes[j * stride + partition] + pass];
                        // The end of the packet is no error: what has been added so far stands.
                        if (book >= 0 && !DecodePartition(bits, books[book], vectors[j], begin + partition * _partitionSize, type))
                            return;
                    }
                }
            }
        }
    }

    bool DecodePartition(VorbisBits bits, VorbisCodebook book, float[] vector, int offset, int type)
    {
        int dimensions = book.Dimensions;
        if (type == 0)
        {
            // Type 0 spreads each vector across the partition: with 8 numbers and 2 dimensions,
            // the first entry fills places 0 and 4, the next 1 and 5.
            int step = _partitionSize / dimensions;
            for (int i = 0; i < step; i++)
            {
                int entry = book.Decode(bits);
                if (entry < 0)
                    return false;
                var values = book.Vector(entry);
                for (int j = 0; j < dimensions; j++)
                    vector[offset + i + j * step] += values[j];
            }
            return true;
        }
        // The other types lay vectors end to end, and the last is cut off where the partition
        // ends.
        for (int i = 0; i < _partitionSize;)
        {
            int entry = book.Decode(bits);
            if (entry < 0)
                return false;
            var values = book.Vector(entry);
            for (int j = 0; j < dimensions && i < _partitionSize; j++)
                vector[offset + i++] += values[j];
        }
        return true;
    }
}
