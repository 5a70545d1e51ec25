namespace Tonewheel.Desktop;

/// <summary>An open sound device, which pulls the mixer once started.</summary>
interface ISoundOutput : IDisposable
{
    /// <summary>Whether the device is known to be gone.</summary>
    bool Failed { get; }

    /// <summary>Whether it has pulled more than its buffer holds. Some devices take their time to start.</summary>
    bool HasStarted { get; }

    /// <summary>Zero while a pull is under way.</summary>
    double SecondsSincePull { get; }

    /// <summary>Starts pulling; the mixer is connected once the device takes sound.</summary>
    void Start();
}
