namespace Tonewheel.Startup;

public interface IGetProcess
{
    /// <summary>Progress from 0 to 1.</summary>
    float GetProcess();
}
