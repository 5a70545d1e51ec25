namespace Tonewheel.Engine;

/// <summary>One frame's drawing: cameras with targets, then the screen's cameras by depth, then the overlay.</summary>
public sealed class DrawList
{
    readonly List<DrawPass> _passes = [];

    public int PassCount { get; private set; }

    public DrawPass this[int index] => _passes[index];

    /// <summary>
    /// Materials that will soon be seen, each with the picture and values that it will be seen with, on its own mesh or a
    /// speck, shrunk into a corner of the picture that the frame then draws over. Drawing them now, while a level loads,
    /// gets their shaders compiled and built by the driver for those meshes, and their textures painted and uploaded.
    /// </summary>
    public DrawQueue Rehearsal { get; } = new();

    /// <summary>Skies that will soon be seen, to be drawn once as a pass draws its sky, and then drawn over.</summary>
    public List<Material> RehearsedSkies { get; } = [];

    /// <summary>The frame's particles, trails and sprites.</summary>
    internal Mesh Stream { get; } = new("Stream");

    internal void Clear()
    {
        foreach (var pass in _passes)
            pass.Forget();
        PassCount = 0;
        Stream.Clear();
        Rehearsal.Clear();
        RehearsedSkies.Clear();
    }

    internal DrawPass AddPass(Camera? camera)
    {
        if (PassCount == _passes.Count)
            _passes.Add(new DrawPass(Stream));
        var pass = _passes[PassCount++];
        pass.Begin(camera);
        return pass;
    }
}
