namespace Tonewheel.Engine;

/// <summary>Turns a finished draw list into pixels.</summary>
public interface IRenderer
{
    void Render(DrawList list);
}
