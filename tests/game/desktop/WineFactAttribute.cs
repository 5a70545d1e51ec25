namespace Tonewheel.Tests;

/// <summary>A test that runs the Windows build under Wine; it is skipped, with the reason, where it cannot run.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip = WindowsSoundTests.CannotRun;
}
