/*
 * Fails a run, quoting what was reported or written.
 */
namespace Pravu.Workbench;

/// <summary>
/// Sandbox.Run passes the exception it caught as the cause.
/// </summary>
public sealed class JourneyFailure(string message, Exception? cause = null) : Exception(message, cause);
