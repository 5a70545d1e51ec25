/*
 * Carries a failure whose message is enough to report it.
 */
namespace Tonewheel.Drive;

public sealed class DriveException(string message) : Exception(message);
