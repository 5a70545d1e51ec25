namespace Tonewheel.Composer;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
sealed class Filter
{
    // Keeps silence from decaying into denormal numbers, which are very slow.
    const double Bias = 1e-18;

    double _damping, _a1, _a2, _a3, _first, _second, _band, _low;

    public Filter(double hertz = 1000, double q = 0.707) => Tune(hertz, q);

    /// <summary>Two filters to run in a row for a fourth-order Butterworth response: flat up to the frequency, and steep past it.</summary>
    public static (Filter First, Filter Second) Butterworth(double hertz) => (new(hertz, 0.5412), new(hertz, 1.3066));

    public Filter Tune(double hertz, double q = 0.707)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(hertz, 10, 20000) / Rate);
        _damping = 1 / q;
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
        return this;
    }

    public double Low(double input)
    {
        double difference = input + Bias - _second;
        _band = _a1 * _first + _a2 * difference;
        _low = _second + _a2 * _first + _a3 * difference;
        _first = 2 * _band - _first;
        _second = 2 * _low - _second;
        return _low;
    }

    /// <summary>Has unit gain at the centre, whatever the resonance.</summary>
    public double Band(double input)
    {
        Low(input);
        return _band * _damping;
    }

    public double High(double input) => input - Band(input) - _low;

    /// <summary>Scales what lies above the frequency.</summary>
    public double Shelf(double input, double gain) => gain * High(input) + Math.Sqrt(gain) * _band * _damping + _low;
}
