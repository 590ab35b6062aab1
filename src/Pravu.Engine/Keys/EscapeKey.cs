namespace Pravu.Engine;

/// <summary>Escape presses its control, which is the screen's Back, Cancel or Close.</summary>
public sealed class EscapeKey : Component
{
    /// <summary>
    /// The screen handles Escape itself, as an activity opens Rest: while this control can be pressed, Escape is
    /// left to the screen.
    /// </summary>
    public bool LeftToScreen { get; set; }
}
