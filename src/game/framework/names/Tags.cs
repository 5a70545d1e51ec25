namespace Tonewheel.Framework;

/// <summary>A marker component with no behaviour.</summary>
public sealed class Tags : Component;

/// <summary>An event payload that carries nothing.</summary>
public class Message;
