namespace Pravu.Engine;

public interface IPushService
{
    /// <summary>
    /// Asks the system for permission to notify. Calls back on the main thread with the device's token, or
    /// with null when the user refuses.
    /// </summary>
    void Register(Action<string?> onToken);
}
