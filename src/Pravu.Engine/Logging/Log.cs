namespace Pravu.Engine;

/// <summary>The app's log. It never takes a password, a key or anything that a patient typed.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Raised, after its log line, for an exception that nothing handled.</summary>
    public static event Action<Exception>? Threw;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception)
    {
        Error(exception.ToString());
        Threw?.Invoke(exception);
    }
}
