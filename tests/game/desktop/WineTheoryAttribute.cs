namespace Tonewheel.Tests;

/// <summary>A theory that runs the Windows build under Wine; it is skipped, with the reason, where it cannot run.</summary>
public sealed class WineTheoryAttribute : TheoryAttribute
{
    public WineTheoryAttribute() => Skip = WindowsSoundTests.CannotRun;
}
