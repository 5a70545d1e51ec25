namespace Tonewheel.Engine;

/// <summary>
/// Marks run-time state that instantiating must not carry over: the copy keeps what its constructor gave it.
/// On a class, it holds for every field of that class's type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
