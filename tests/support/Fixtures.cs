/*
 * Reads test fixture files as bytes through AssetFiles, by name.
 */
using Tonewheel.Engine;

namespace Tonewheel.Tests;

public static class Fixtures
{
    public static byte[] Read(string name) => AssetFiles.ReadBytes($"../tests/support/fixtures/{name}");
}
