namespace Pravu.Engine;

/// <summary>Escape presses its control, which is the screen's Back, Cancel or Close.</summary>
public sealed class EscapeKey : Component
{
    /// <summary>
    /// The screen handles Escape itself, as an activity opens Rest: while this control can be pressed, Escape is
    /// left to the screen.
    /// </summary>
    public bool LeftToScreen { get; set; }

    /// <summary>
    /// What Escape does in place of pressing the control, where the control goes further than back, as the No of a
    /// question that Rest asks, which resumes the activity: Escape closes the question alone.
    /// </summary>
    public Action? Instead { get; set; }

    /// <summary>
    /// Pressed only where no other way back can be pressed, as a test's Previous beside its Exit tests: on a page whose
    /// only way back it is, as the next steps after the results, Escape goes back a page.
    /// </summary>
    public bool Last { get; set; }

    /// <summary>
    /// A dialog's way back, as Settings' Done: closed by Escape, the dialog gives the ring back to what opened it, as
    /// its safe answer does, from wherever in the dialog the ring stood.
    /// </summary>
    public bool BackToOpener { get; set; }
}
