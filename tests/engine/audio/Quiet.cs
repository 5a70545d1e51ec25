namespace Tonewheel.Tests;

/// <summary>
/// For tests that count what their thread allocates: they run alone, since collections set off meanwhile by tests in
/// other classes (those that start processes, above all) shift that count by bytes that the code under test never asked for.
/// </summary>
[CollectionDefinition(nameof(Quiet), DisableParallelization = true)]
public sealed class Quiet;
