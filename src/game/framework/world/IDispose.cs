/*
 * Gives implementers one parameterless Dispose call that ends their work.
 */
namespace Tessel;

public interface IDispose
{
    void Dispose();
}
