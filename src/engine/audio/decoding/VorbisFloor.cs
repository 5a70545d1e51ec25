/*
 * Decodes the coarse envelope of a channel's spectrum and multiplies the spectrum by it. The
 * constructor reads where the points lie and works out, for each, the neighbours that predict its
 * height. For each packet, Decode reads the raw corrections into the caller's array; Apply later
 * turns them into heights and draws lines between the points in use. The heights are scratch space
 * within one Apply call, so one floor can serve several channels in turn.
 */
namespace Tonewheel.Engine;

/// <summary>
/// A Vorbis floor of the kind that encoders write today: the spectrum's envelope as a line through points, which the
/// packet gives as corrections to where the line would go.
/// </summary>
sealed class VorbisFloor
{
    /// <summary>
    /// Two end points, and up to 31 partitions (a 5-bit count) of up to 8 points each.
    /// </summary>
    public const int MaxPoints = 2 + 31 * 8;

    static readonly float[] InverseDecibels = MakeInverseDecibels();

    readonly int[] _partitionClasses;
    readonly int[] _classDimensions;
    /// <summary>
    /// The number of bits that choose a subclass, not the number of subclasses.
    /// </summary>
    readonly int[] _classSubclasses;
    readonly int[] _classMasterBooks;
    /// <summary>
    /// -1 stands for no book, which leaves the point's correction at 0.
    /// </summary>
    readonly int[][] _subclassBooks;
    readonly int _multiplier;
    readonly int _range;
    /// <summary>
    /// In the packet's order, with the two ends first; corrections come in this order too.
    /// </summary>
    readonly int[] _x;
    readonly int[] _order;   // the points from left to right
    readonly int[] _low, _high;   // each point's nearest neighbours to the left and right among those before it
    readonly int[] _finalY = new int[MaxPoints];
    readonly bool[] _isUsed = new bool[MaxPoints];

    /// <exception cref="NotSupportedException">The floor is of the old kind.</exception>
    public VorbisFloor(VorbisBits bits, int books)
    {
        int type = bits.ReadInt(16);
        if (type == 0)
            throw new NotSupportedException("The stream has a floor of the old kind.");
        if (type != 1)
            throw new InvalidDataException("A Vorbis floor is of an unknown kind.");

        _partitionClasses = new int[bits.ReadInt(5)];
        for (int i = 0; i < _partitionClasses.Length; i++)
            _partitionClasses[i] = bits.ReadInt(4);
        // Classes are described up to the highest number in use, even those between that no
        // partition names.
        int classes = _partitionClasses.Length == 0 ? 0 : _partitionClasses.Max() + 1;
        (_classDimensions, _classSubclasses, _classMasterBooks) = (new int[classes], new int[classes], new int[classes]);
        _subclassBooks = new int[classes][];
        for (int c = 0; c < classes; c++)
        {
            _classDimensions[c] = bits.ReadInt(3) + 1;
            _classSubclasses[c] = bits.ReadInt(2);
            if (_classSubclasses[c] > 0)
                _classMasterBooks[c] = Book(bits.ReadInt(8));
            _subclassBooks[c] = new int[1 << _classSubclasses[c]];
            for (int j = 0; j < _subclassBooks[c].Length; j++)
                _subclassBooks[c][j] = bits.ReadInt(8) - 1 is var book && book >= 0 ? Book(book) : -1;
        }

        _multiplier = bits.ReadInt(2) + 1;
        // Heights run from 0 to the range less one and, times the multiplier, stay within the
        // table's 256 steps: 85 times 3 is 255.
        _range = _multiplier switch { 1 => 256, 2 => 128, 3 => 86, _ => 64 };
        int rangeBits = bits.ReadInt(4);
        List<int> x = [0, 1 << rangeBits];
        foreach (int c in _partitionClasses)
        {
            for (int j = 0; j < _classDimensions[c]; j++)
                x.Add(bits.ReadInt(rangeBits));
        }
        _x = [.. x];
        // Two points in one place would make a line of no width, and its slope a division by zero.
        if (_x.Distinct().Count() != _x.Length)
            throw new InvalidDataException("A Vorbis floor has two points in one place.");
        _order = [.. Enumerable.Range(0, _x.Length).OrderBy(i => _x[i])];
        (_low, _high) = (new int[_x.Length], new int[_x.Length]);
        // The search starts from the two ends, which enclose every other point. With x of 0, 128,
        // 64 and 32, the last point lies between points 0 and 2.
        for (int i = 2; i < _x.Length; i++)
        {
            int low = 0, high = 1;
            for (int j = 0; j < i; j++)
            {
                if (_x[j] < _x[i] && _x[j] > _x[low])
                    low = j;
                if (_x[j] > _x[i] && _x[j] < _x[high])
                    high = j;
            }
            (_low[i], _high[i]) = (low, high);
        }

        int Book(int book) => book < books ? book : throw new InvalidDataException("A Vorbis floor names a codebook that is not there.");
    }

    /// <summary>Reads a channel's points. Returns false for a channel that is silent in this packet.</summary>
    public bool Decode(VorbisBits bits, VorbisCodebook[] books, Span<int> y)
    {
        if (!bits.ReadFlag())
            return false;
        int yBits = VorbisBits.BitsOf(_range - 1);
        (y[0], y[1]) = (bits.ReadInt(yBits), bits.ReadInt(yBits));
        int at = 2;
        foreach (int c in _partitionClasses)
        {
            int subclassBits = _classSubclasses[c], mask = (1 << subclassBits) - 1;
            // One value packs the subclasses of the whole partition, lowest bits first: with 2
            // bits each, 27 gives 3, then 2, then 1.
            int value = subclassBits > 0 ? books[_classMasterBooks[c]].Decode(bits) : 0;
            for (int j = 0; j < _classDimensions[c]; j++)
            {
                int book = _subclassBooks[c][value & mask];
                value >>= subclassBits;
                y[at++] = book >= 0 ? books[book].Decode(bits) : 0;
            }
        }
        // A packet that ends among the points makes the channel silent, as its envelope is
        // incomplete.
        return !bits.IsEnded;
    }

    /// <summary>Multiplies the first <paramref name="length"/> numbers of the spectrum by the line through the points.</summary>
    public void Apply(ReadOnlySpan<int> y, Span<float> spectrum, int length)
    {
        (_finalY[0], _finalY[1], _isUsed[0], _isUsed[1]) = (y[0], y[1], true, true);
        // In packet order, so that both neighbours have their heights before a point is predicted
        // from them.
        for (int i = 2; i < _x.Length; i++)
        {
            int low = _low[i], high = _high[i];
            int predicted = PointOnLine(_x[low], _finalY[low], _x[high], _finalY[high], _x[i]);
            int value = y[i], highRoom = _range - predicted, lowRoom = predicted;
            int room = highRoom < lowRoom ? 2 * highRoom : 2 * lowRoom;
            // An uncorrected point keeps its predicted height for later predictions but makes no
            // corner, unless a later corrected point has it as a neighbour.
            _isUsed[i] = value != 0;
            if (value == 0)
            {
                _finalY[i] = predicted;
                continue;
            }
            (_isUsed[low], _isUsed[high]) = (true, true);
            // Small corrections alternate, odd down and even up; once the nearer edge is reached,
            // all go the other way. With range 128 and prediction 40 the room is 80: 5 gives 37, 6
            // gives 43, 79 gives 0 and 80 gives 80.
            _finalY[i] = value >= room ? (highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1)
                : (value & 1) != 0 ? predicted - (value + 1) / 2
                : predicted + value / 2;
        }

        int fromX = 0, fromY = _finalY[_order[0]] * _multiplier, toX = 0, toY = fromY;
        for (int k = 1; k < _order.Length; k++)
        {
            int i = _order[k];
            if (!_isUsed[i])
                continue;
            (toX, toY) = (_x[i], _finalY[i] * _multiplier);
            Line(fromX, fromY, toX, toY, spectrum, length);
            (fromX, fromY) = (toX, toY);
        }
        // Past the last point the envelope stays level up to the end of the spectrum.
        if (toX < length)
            Line(toX, toY, length, toY, spectrum, length);
    }

    /// <summary>
    /// The division drops the fraction, so the result leans towards y0: from 10 at x 0 to 5 at x 4,
    /// x 2 gives 8.
    /// </summary>
    static int PointOnLine(int x0, int y0, int x1, int y1, int x)
    {
        int dy = y1 - y0, offset = Math.Abs(dy) * (x - x0) / (x1 - x0);
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    /// <summary>Scales the spectrum from x0 up to x1 by the line's steps, in whole numbers as every decoder must.</summary>
    static void Line(int x0, int y0, int x1, int y1, Span<float> spectrum, int length)
    {
        // Each step adds the whole part of the slope, and the error decides when to add one more.
        // From 10 at x 0 to 16 at x 4 the heights are 10, 11, 13 and 14. The end itself is left to
        // the next line, so that no number is scaled twice.
        int dy = y1 - y0, dx = x1 - x0, ady = Math.Abs(dy), step = dy / dx;
        int sy = dy < 0 ? step - 1 : step + 1;
        ady -= Math.Abs(step) * dx;
        // Cut only after the slope is worked out, so a line that runs past the spectrum keeps its
        // course.
        int end = Math.Min(x1, length);
        if (x0 >= end)
            return;
        spectrum[x0] *= InverseDecibels[Math.Clamp(y0, 0, 255)];
        for (int x = x0 + 1, y = y0, error = 0; x < end; x++)
        {
            error += ady;
            if (error >= dx)
            {
                error -= dx;
                y += sy;
            }
            else
            {
                y += step;
            }
            spectrum[x] *= InverseDecibels[Math.Clamp(y, 0, 255)];
        }
    }

    /// <summary>Steps of about 0.55 dB from 1 down to 1.0649863e-7.</summary>
    static float[] MakeInverseDecibels()
    {
        var table = new float[256];
        // Index 255 gives 1 and index 0 the smallest factor, so equal steps in height are equal
        // ratios in loudness.
        for (int i = 0; i < table.Length; i++)
            table[i] = (float)Math.Exp((i - 255) * -Math.Log(1.0649863e-07) / 255);
        return table;
    }
}
