namespace Pravu.Vestibular;

/// <summary>
/// The lines that a researcher reads over the running app: the values in play and the trial under way. The developer's
/// tools, which draw them, fill this when the app registers; without them a line goes nowhere.
/// </summary>
public static class DeveloperLog
{
    public static Action<string> Write { get; set; } = _ => { };

    public static Action Clear { get; set; } = () => { };
}
