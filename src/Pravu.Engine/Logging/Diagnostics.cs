namespace Pravu.Engine;

/// <summary>
/// The app forgives missing content, and a patient would see the result. Every miss comes here, where tests
/// listen for it.
/// </summary>
public static class Diagnostics
{
    public static event Action<MissKind, string>? Missed;

    /// <summary>Reports a miss and logs it once, as <paramref name="message"/> when one is given.</summary>
    public static void Miss(MissKind kind, string name, string? message = null, LogLevel level = LogLevel.Warning)
    {
        Action<string> write = level switch
        {
            LogLevel.Info => Log.Info,
            LogLevel.Warning => Log.Warning,
            _ => Log.Error,
        };
        write(message ?? $"Missing {kind.ToString().ToLowerInvariant()}: {name}");
        Missed?.Invoke(kind, name);
    }
}
